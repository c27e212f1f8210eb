namespace orvanta;

/// <summary>The progress of an active item as its button shows it.</summary>
public sealed class ItemUpdate
{
    /// <summary>Seconds left, for the timed kinds.</summary>
    public float timer;

    /// <summary>Days gone, for the day kinds.</summary>
    public int startDay;

    /// <summary>Days in all, for the day kinds.</summary>
    public int endDay;

    /// <summary>The share of the time left (timed kinds) or of the days gone (day kinds).</summary>
    public float percent;
}
