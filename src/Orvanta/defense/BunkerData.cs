/*
 * Holds the bunker opening; BunkerState closes it once the day exceeds endDayId.
 */
namespace orvanta;

public sealed class BunkerData
{
    public bool activate;
    public int endDayId;
}
