/*
 * Period record that SolarFlareEvent reads for dates and starting level.
 */
namespace orvanta;

public sealed class SolarFlareEventData
{
    public bool userActivate;
    public bool isActivate;
    public int startDayId;
    public int endDayId;
    public int lvlStart;
}
