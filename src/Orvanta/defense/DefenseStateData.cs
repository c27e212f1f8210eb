/*
 * Holds the ladder position; days spent in the part count from dayStart.
 */
namespace orvanta;

public sealed class DefenseStateData
{
    public int dayStart;
    public StateDefenseEnum stateDefense;
    public PartDefenseEnum partNextDefense = PartDefenseEnum.One;
}
