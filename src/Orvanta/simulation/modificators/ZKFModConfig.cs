namespace orvanta;

public sealed class ZKFModConfig : RegulatedModConfig
{
    /// <summary>The base of the derived climate.</summary>
    public float baseValue = 100f;

    public float koefClimate = 1f;

    /// <summary>The rise of the protection per unit of production spent.</summary>
    public float koefZKF = 1f;

    public ZKFModConfig() => ModType = ModificatorType.PositiveZKF;

    public override ModificatorParameter CreateMod()
    {
        var mod = new ZKFMod();
        mod.Init(this);
        return mod;
    }
}
