namespace orvanta;

/// <summary>One level of the Epidemic event; <c>CountDayEndEpidemic</c> is its duration in days.</summary>
public sealed class EventEpidemicLevel : EventLevel
{
    public int CountDayEndEpidemic;
    public float DailyExpenditureHeatlh;
    public float KoefDeathDay;
    public float DailyExpenditureMedicine;
    public float EverydayAddPriority;
    public int countCloud;
}
