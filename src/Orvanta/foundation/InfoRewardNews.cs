namespace orvanta;

/// <summary>The ticker's reward offer: its base money, how long it stays open and how far apart offers come.</summary>
public sealed class InfoRewardNews
{
    public long reward;

    /// <summary>Seconds an offer stays open.</summary>
    public float time;

    /// <summary>The shortest and longest wait between offers, in seconds.</summary>
    public float timerMin;

    public float timerMax;
}
