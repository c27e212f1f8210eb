namespace orvanta;

public sealed class EnvironmentProtectionModConfig : ModificatorConfig
{
    /// <summary>The share factor that seeds a new run's record.</summary>
    public float baseKoefMod = 0.2f;

    /// <summary>The priority that seeds a new run's record.</summary>
    public float basePriorityMod = 100f;

    public float addKoef = 0.05f;
    public float addPriority = 0.05f;
    public float removeKoef = 0.05f;
    public float removePriority = 0.05f;

    /// <summary>The base of the derived ecology.</summary>
    public float baseValue = 100f;

    public float koefEcology = 1f;

    /// <summary>The rise of the protection per unit of production spent.</summary>
    public float koefEnvironmentProtection = 1f;

    public EnvironmentProtectionModConfig() => ModType = ModificatorType.PositiveEnvironmentProtection;

    public override ModificatorParameter CreateMod()
    {
        var mod = new EnvironmentProtectionMod();
        mod.Init(this);
        return mod;
    }
}
