namespace orvanta;

/// <summary>The four modificator lists of one level, in run order.</summary>
public sealed class ModificatorConfigSet
{
    public ModificatorConfig[] BaseModificatorConfigs = [];
    public ModificatorConfig[] NegativeModificatorConfigs = [];
    public ModificatorConfig[] PositiveModificatorConfigs = [];
    public ModificatorConfig[] FinalModificatorConfigs = [];

    /// <summary>Gives <paramref name="planetInfo"/> these four lists.</summary>
    public void ApplyTo(PlanetInfo planetInfo)
    {
        ArgumentNullException.ThrowIfNull(planetInfo);
        planetInfo.BaseModificatorConfigs = BaseModificatorConfigs;
        planetInfo.NegativeModificatorConfigs = NegativeModificatorConfigs;
        planetInfo.PositiveModificatorConfigs = PositiveModificatorConfigs;
        planetInfo.FinalModificatorConfigs = FinalModificatorConfigs;
    }
}
