/*
 * Holds a flag, a day count and an end day id as plain mutable fields.
 */
namespace orvanta;

public sealed class BlockEventData
{
    public bool activate;
    public int countDay;
    public int endDayId;
}
