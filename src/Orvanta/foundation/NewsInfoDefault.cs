namespace orvanta;

/// <summary>A default line and the population and trend it is meant for.</summary>
public sealed class NewsInfoDefault : NewsInfo
{
    public long Population;

    /// <summary>The line fits a population at most <see cref="Population"/>; otherwise one at least that.</summary>
    public bool PopulationIsMore;

    /// <summary>The line fits days whose growth stays below the deaths; otherwise days whose growth keeps up.</summary>
    public bool MortalityHigherGrowth;

    /// <summary>Whether the line fits a day of <paramref name="population"/> with <paramref name="delta"/> growth against <paramref name="mortality"/>.</summary>
    public bool Fits(long population, long delta, long mortality)
    {
        bool size = PopulationIsMore ? population <= Population : population >= Population;
        bool trend = MortalityHigherGrowth ? delta < mortality : delta >= mortality;
        return size && trend;
    }
}
