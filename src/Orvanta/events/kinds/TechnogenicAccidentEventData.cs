/*
 * Plain record of a technogenic accident's flags, day ids and starting level.
 */
namespace orvanta;

public sealed class TechnogenicAccidentEventData
{
    public bool userActivateTechnogenicAccident;
    public bool isActivate;
    public int startDayId;
    public int endDayId;
    public int lvlStart;
}
