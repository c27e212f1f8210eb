/*
 * Period record that MeteorEvent reads for dates and starting level.
 */
namespace orvanta;

public sealed class MeteorEventData
{
    public bool userActivateMeteor;
    public bool isActivate;
    public int startDayId;
    public int endDayId;
    public int lvlStart;
}
