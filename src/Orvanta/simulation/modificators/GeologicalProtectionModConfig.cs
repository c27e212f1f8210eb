namespace orvanta;

public sealed class GeologicalProtectionModConfig : RegulatedModConfig
{
    /// <summary>The base of the derived seismicity.</summary>
    public float baseValue = 100f;

    public float koefSeismicity = 1f;

    /// <summary>The rise of the protection per unit of production spent.</summary>
    public float koefGeologicalProtection = 1f;

    public GeologicalProtectionModConfig() => ModType = ModificatorType.PositiveGeologicalProtection;

    public override ModificatorParameter CreateMod()
    {
        var mod = new GeologicalProtectionMod();
        mod.Init(this);
        return mod;
    }
}
