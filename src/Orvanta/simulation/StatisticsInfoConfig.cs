namespace orvanta;

/// <summary>The parameter rows of the statistics view, in the order they are shown.</summary>
public sealed class StatisticsInfoConfig
{
    public StatisticInfo[] StatisticInfos = [];
}
