/*
 * Holds one level's costs, timings and news, which the event lifecycle and the upgrade code read.
 */
namespace orvanta;

/// <summary>One level of one event.</summary>
public class EventLevel
{
    public int Lvl;
    public long CostStart;
    public long CostUpgrade;
    public float TimeUpgrade;
    public int CostSpeedingUpgrade;
    public int DayToStart;
    public NewsInfo NewsStartEvent = new();
    /// <summary>
    /// Posted with a third of the level's duration left, so after NewsTwoThirdEvent: for 10 days,
    /// at 3 and 6 days left.
    /// </summary>
    public NewsInfo NewsThirdEvent = new();
    public NewsInfo NewsTwoThirdEvent = new();
    public NewsInfo NewsEndEvent = new();
}
