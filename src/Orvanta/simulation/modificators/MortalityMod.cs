/*
 * Works out the day's deaths in two steps: Prepare zeroes the count, and Calculate adds five
 * population terms to whatever was counted in between, then scales the sum by the population
 * model's multiplier. Each term shrinks as its parameter rises, so better health or climate means
 * fewer deaths. Calculate folds the existing count into its result, so a second call without
 * Prepare would count the first result again.
 */
namespace orvanta;

/// <summary>Clears the day's deaths at its start and adds the population's own deaths at its end.</summary>
public sealed class MortalityMod : ModificatorParameter
{
    private MortalityModConfig selfConfig = null!;

    // Optional: a rule made outside a population model runs as if no item were active.
    private PopulationController? populationController;

    protected override void BaseInit(ModificatorConfig config)
    {
        selfConfig = (MortalityModConfig)config;
    }

    public override void Attach(PopulationController owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        populationController = owner;
    }

    public override bool NeedToActivate(DayInfoParameters dayInfo) => true;

    public override bool NeedToDeactivate(DayInfoParameters dayInfo) => false;

    public override void Prepare(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        dayInfo.Mortality = 0;
    }

    public override void Calculate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        float population = dayInfo.Population;
        long natural = Term(population, selfConfig.KoefPopulationN, dayInfo.Health * selfConfig.KoefHealthA);
        natural = SaturatingCount.Add(natural, Term(population, selfConfig.KoefPopulationM, dayInfo.Intelligence * selfConfig.KoefIntelligence));
        natural = SaturatingCount.Add(natural, Term(population, selfConfig.KoefPopulationM, dayInfo.Ecology * selfConfig.KoefEcologyC));
        natural = SaturatingCount.Add(natural, Term(population, selfConfig.KoefPopulationM, dayInfo.Climate * selfConfig.KoefClimateD));
        natural = SaturatingCount.Add(natural, Term(population, selfConfig.KoefPopulationM, dayInfo.Seismicity * selfConfig.KoefSeismicityE));

        // Deaths counted since Prepare join before the multiplier, so it scales them too.
        long mortality = SaturatingCount.Add(natural, dayInfo.Mortality);
        float multiplier = populationController?.CountMultiplier ?? 1f;
        dayInfo.Mortality = SaturatingCount.Round(multiplier * mortality);
    }

    /// <summary>
    /// A population of 1,000,000 with divisor 100000 and health 100 * 0.02 = 2 gives 1000 / 100000
    /// / 2 * 1000 = 5 deaths. A zero weighted value does not throw in float division; it yields
    /// infinity, or NaN for a zero population.
    /// </summary>
    private static long Term(float population, float divisor, float weighted) =>
        SaturatingCount.Round(population / 1000f / divisor / weighted * 1000f);
}
