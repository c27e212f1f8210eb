namespace orvanta;

/// <summary>The regulation settings every regulated protection shares.</summary>
public abstract class RegulatedModConfig : ModificatorConfig
{
    /// <summary>The share factor that seeds a new run's record.</summary>
    public float baseKoefMod = 0.2f;

    /// <summary>The priority that seeds a new run's record.</summary>
    public float basePriorityMod = 100f;

    public float addKoef = 0.05f;
    public float addPriority = 0.05f;
    public float removeKoef = 0.05f;
    public float removePriority = 0.05f;
}
