namespace orvanta;

public sealed class ClimateDeteriorationModConfig : ModificatorUpgradeConfig
{
    /// <summary>Kept for the level data; the model does not read it.</summary>
    public float koefClimateDeterioration = 1f;

    public ClimateDeteriorationModConfig() => ModType = ModificatorType.NegativeClimateDeterioration;

    public override ModificatorParameter CreateMod()
    {
        var mod = new ClimateDeteriorationMod();
        mod.Init(this);
        return mod;
    }
}
