namespace orvanta;

public sealed class MortalityModConfig : ModificatorConfig
{
    /// <summary>The population divisor of the health term.</summary>
    public float KoefPopulationN = 100000f;

    public float KoefHealthA = 0.02f;

    /// <summary>The population divisor of the four other terms.</summary>
    public float KoefPopulationM = 200000f;

    public float KoefIntelligence = 0.02f;
    public float KoefEcologyC = 0.02f;
    public float KoefClimateD = 100000f;
    public float KoefSeismicityE = 0.02f;

    public MortalityModConfig() => ModType = ModificatorType.FinalMortality;

    public override ModificatorParameter CreateMod()
    {
        var mod = new MortalityMod();
        mod.Init(this);
        return mod;
    }
}
