namespace orvanta;

public sealed class DegradationModConfig : ModificatorUpgradeConfig
{
    /// <summary>Kept for the level data; the model does not read it.</summary>
    public float koefDegradation = 1f;

    public DegradationModConfig() => ModType = ModificatorType.NegativeDegradation;

    public override ModificatorParameter CreateMod()
    {
        var mod = new DegradationMod();
        mod.Init(this);
        return mod;
    }
}
