/*
 * Army share factor and priority; while isSave is false, ArmyMod seeds both.
 */
namespace orvanta;

public sealed class ArmyDate
{
    public bool isSave;
    public float koefMod;
    public float priorityMod;
}
