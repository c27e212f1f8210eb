using Orvanta.Engine;
namespace orvanta;

/// <summary>One level of the TechnogenicAccident event; <c>CountDayEndCatastrophe</c> is its duration in days.</summary>
public sealed class EventTechnogenicAccidentLevel : EventLevel
{
    public int CountDayEndCatastrophe;
    public float KoefDeathFirstDay;
    public float KoefDeathDay;
    public float DailyExpenditureEcology;
    public float DailyExpenditureProtectionEcology;
    public float EverydayAddPriority;
    public Color colorCloud;
}
