namespace orvanta;

/// <summary>One level of the ClimateCatastrophe event; <c>CountDayEndCatastrophe</c> is its duration in days.</summary>
public sealed class EventClimateCatastropheLevel : EventLevel
{
    public int CountDayEndCatastrophe;
    public float DailyExpenditureClimate;
    public float KoefDeathDay;
    public float DailyExpenditureProtectionClimate;
    public float EverydayAddPriority;
    public int countCloud;
}
