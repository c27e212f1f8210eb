/*
 * Holds the planned shield window, its first and last day both included.
 */
namespace orvanta;

public sealed class ShieldStateData
{
    public int currentDay;
    public int startDayId;
    public int endDayId;
}
