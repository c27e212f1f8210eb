namespace orvanta;

public sealed class DailyRewardData
{
    /// <summary>The decimal text of the date value from which the next daily bonus is due; a new record is due at once.</summary>
    public string NextDaySession = DateValue.ToText(DeviceNow().AddDays(-1));
    public int day;

    // Records made while a game runs read the device clock its runtime was given, as every other timer does.
    private static DateTime DeviceNow() => SingletonRuntime.Current?.Clock.Now ?? DateTime.Now;
}
