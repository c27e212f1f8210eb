/*
 * Holds the factor and priority ZKFMod resumes from; while isSave is false, the configuration
 * seeds them.
 */
namespace orvanta;

public sealed class ZKFDate
{
    public bool isSave;
    public float koefMod;
    public float priorityMod;
}
