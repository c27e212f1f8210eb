namespace orvanta;

public sealed class DailyRewardData
{
    /// <summary>The decimal text of the date value from which the next daily bonus is due; a new record is due at once.</summary>
    public string NextDaySession = DateValue.ToText(DateTime.Now.AddDays(-1));
    public int day;
}
