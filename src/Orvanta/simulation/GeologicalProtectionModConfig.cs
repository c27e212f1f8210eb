namespace orvanta;

public sealed class GeologicalProtectionModConfig : ModificatorConfig
{
    /// <summary>The share factor that seeds a new run's record.</summary>
    public float baseKoefMod = 0.2f;

    /// <summary>The priority that seeds a new run's record.</summary>
    public float basePriorityMod = 100f;

    public float addKoef = 0.05f;
    public float addPriority = 0.05f;
    public float removeKoef = 0.05f;
    public float removePriority = 0.05f;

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
