/*
 * Period record that MeteorShowerEvent reads for dates and starting level.
 */
namespace orvanta;

public sealed class MeteorShowerEventData
{
    public bool userActivateMeteorShower;
    public bool isActivate;
    public int startDayId;
    public int endDayId;
    public int lvlStart;
}
