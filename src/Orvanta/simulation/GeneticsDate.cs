/*
 * Share factor and priority of genetics that GeneticsMod reloads from the run data.
 */
namespace orvanta;

public sealed class GeneticsDate
{
    public bool isSave;
    public float koefMod;
    public float priorityMod;
}
