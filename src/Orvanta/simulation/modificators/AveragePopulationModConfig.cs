namespace orvanta;

public sealed class AveragePopulationModConfig : ModificatorConfig
{
    /// <summary>Births used when the previous day had none.</summary>
    public long baseFertility = 1000;

    /// <summary>Deaths used when the previous day had none.</summary>
    public long baseMortality = 1000;

    public AveragePopulationModConfig() => ModType = ModificatorType.BaseAveragePopulation;

    public override ModificatorParameter CreateMod()
    {
        var mod = new AveragePopulationMod();
        mod.Init(this);
        return mod;
    }
}
