namespace orvanta;

public sealed class EnvironmentProtectionModConfig : RegulatedModConfig
{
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
