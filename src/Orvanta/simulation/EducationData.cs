/*
 * Education share factor and priority; while isSave is false, EducationMod seeds both.
 */
namespace orvanta;

public sealed class EducationData
{
    public bool isSave;
    public float koefMod;
    public float priorityMod;
}
