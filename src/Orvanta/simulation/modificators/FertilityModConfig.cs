namespace orvanta;

public sealed class FertilityModConfig : ModificatorConfig
{
    /// <summary>The start value and upper bound of the births divisor.</summary>
    public float KoefPopulationL = 25000f;

    /// <summary>The divisor multiplier while births keep up with deaths.</summary>
    public float KoefPopulationN;

    /// <summary>The divisor multiplier while births fall behind deaths.</summary>
    public float KoefPopulationM;

    /// <summary>The births-to-deaths threshold for <see cref="KoefPopulationN"/>.</summary>
    public float KoefMortalityP;

    public float KoefHealth = 0.02f;
    public float KoefGenePool = 0.02f;
    public float KoefIntelligence = 0.02f;
    public float KoefEcology = 0.02f;

    public FertilityModConfig() => ModType = ModificatorType.FinalFertility;

    public override ModificatorParameter CreateMod()
    {
        var mod = new FertilityMod();
        mod.Init(this);
        return mod;
    }
}
