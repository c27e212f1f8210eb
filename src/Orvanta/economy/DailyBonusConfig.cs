namespace orvanta;

/// <summary>The daily bonus's cycle: the rewards of day 1 to day 7, in order.</summary>
public sealed class DailyBonusConfig
{
    public const int CycleDays = 7;

    public DailyBonusInfo[] DailyBonusInfos = [];
}
