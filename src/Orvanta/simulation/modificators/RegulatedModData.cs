namespace orvanta;

/// <summary>The saved factor and priority of one regulated protection; <c>isSave</c> once a run has seeded it.</summary>
public abstract class RegulatedModData
{
    public bool isSave;
    public float koefMod;
    public float priorityMod;
}
