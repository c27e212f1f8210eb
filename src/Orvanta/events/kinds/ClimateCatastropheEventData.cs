/*
 * Period record that ClimateCatastropheEvent reads to find dates and starting level.
 */
namespace orvanta;

public sealed class ClimateCatastropheEventData
{
    public bool userActivateClimateCatastrophe;
    public bool isActivate;
    public int startDayId;
    public int endDayId;
    public int lvlStart;
}
