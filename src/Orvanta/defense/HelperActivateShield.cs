namespace orvanta;

/// <summary>A planned shield window: on (or from) <see cref="day"/> it starts after a wait and lasts a number of days.</summary>
public sealed class HelperActivateShield
{
    public int day;

    /// <summary>Days from planning to the window's first day.</summary>
    public int nextDayActivate;

    /// <summary>The window's length in days beyond its first day.</summary>
    public int countDayActivity;
}
