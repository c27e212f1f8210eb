/*
 * Period record that EpidemicEvent reads for dates and starting level.
 */
namespace orvanta;

public sealed class EpidemicEventData
{
    public bool userActivateEpidemic;
    public bool isActivate;
    public int startDayId;
    public int endDayId;
    public int lvlStart;
}
