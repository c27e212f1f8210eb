/*
 * War period record that WarEvent reads for its dates and escalation.
 */
namespace orvanta;

public sealed class WarEventData
{
    public bool userActivateWar;
    public bool isActivate;
    public int startDayId;
    public int endDayId;
    public int lvlStart;
}
