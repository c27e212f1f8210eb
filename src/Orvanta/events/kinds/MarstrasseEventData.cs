/*
 * Period record that MarstrasseEvent reads for dates and starting level.
 */
namespace orvanta;

public sealed class MarstrasseEventData
{
    public bool userActivateMarstrasse;
    public bool isActivate;
    public int startDayId;
    public int endDayId;
    public int lvlStart;
}
