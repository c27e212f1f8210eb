namespace orvanta;

public sealed class ArmyModConfig : ModificatorConfig
{
    /// <summary>The share factor that seeds a new run's record.</summary>
    public float baseKoefMod = 0.2f;

    /// <summary>The priority that seeds a new run's record.</summary>
    public float basePriorityMod = 100f;

    public float addKoef = 0.05f;
    public float addPriority = 0.05f;
    public float removeKoef = 0.05f;
    public float removePriority = 0.05f;

    /// <summary>The rise of the protection per unit of production spent.</summary>
    public float koefArmy;

    public ArmyModConfig() => ModType = ModificatorType.PositiveArmy;

    public override ModificatorParameter CreateMod()
    {
        var mod = new ArmyMod();
        mod.Init(this);
        return mod;
    }
}
