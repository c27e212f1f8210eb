namespace orvanta;

public sealed class EnvironmentalDegradationModConfig : ModificatorUpgradeConfig
{
    /// <summary>Kept for the level data; the model does not read it.</summary>
    public float koefEnvironmentalDegradation = 1f;

    public EnvironmentalDegradationModConfig() => ModType = ModificatorType.NegativeEnvironmentalDegradation;

    public override ModificatorParameter CreateMod()
    {
        var mod = new EnvironmentalDegradationMod();
        mod.Init(this);
        return mod;
    }
}
