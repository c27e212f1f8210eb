/*
 * Share factor and priority of geological protection, reloaded by GeologicalProtectionMod.
 */
namespace orvanta;

public sealed class GeologicalProtectionDate
{
    public bool isSave;
    public float koefMod;
    public float priorityMod;
}
