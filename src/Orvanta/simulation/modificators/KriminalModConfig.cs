namespace orvanta;

public sealed class KriminalModConfig : ModificatorUpgradeConfig
{
    /// <summary>Kept for the level data; the model does not read it.</summary>
    public float koefKriminal = 1f;

    public KriminalModConfig() => ModType = ModificatorType.NegativeKriminal;

    public override ModificatorParameter CreateMod()
    {
        var mod = new KriminalMod();
        mod.Init(this);
        return mod;
    }
}
