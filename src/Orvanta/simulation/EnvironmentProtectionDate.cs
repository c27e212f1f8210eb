/*
 * Environment protection's factor and priority; EnvironmentProtectionMod seeds both while isSave
 * is false.
 */
namespace orvanta;

public sealed class EnvironmentProtectionDate
{
    public bool isSave;
    public float koefMod;
    public float priorityMod;
}
