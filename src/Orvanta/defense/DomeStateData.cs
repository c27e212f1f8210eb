/*
 * Tracks one colony's dome; while isHealth is false, DomeState builds towards activateDayId.
 */
namespace orvanta;

public sealed class DomeStateData
{
    public int id;
    public int startDay;
    public int activateDayId;
    public float health;
    public bool isHealth;
}
