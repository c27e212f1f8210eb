/*
 * Carries FertilityMod's births divisor (koefL) and the pending change events make to it (koefN)
 * between steps.
 */
namespace orvanta;

public sealed class FertilityDate
{
    public bool isSave;
    public float koefL;
    public float koefN;
}
