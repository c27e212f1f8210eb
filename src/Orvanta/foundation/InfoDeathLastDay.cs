/*
 * Pairs a day's id with a 64-bit death count.
 */
namespace orvanta;

public sealed class InfoDeathLastDay
{
    public int idDay;
    public long death;
}
