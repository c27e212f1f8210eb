/*
 * Derives the ratio from lastDay, not from the day being made; ArmyMod takes its direction from
 * the result.
 */
namespace orvanta;

/// <summary>Sets the day's ratio of the previous day's births to its deaths.</summary>
public sealed class AveragePopulationMod : ModificatorParameter
{
    private AveragePopulationModConfig selfConfig = null!;

    protected override void BaseInit(ModificatorConfig config) => selfConfig = (AveragePopulationModConfig)config;

    public override bool NeedToActivate(DayInfoParameters dayInfo) => true;

    public override bool NeedToDeactivate(DayInfoParameters dayInfo) => false;

    public override void Calculate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        long fertility = dayInfo.lastDay?.Fertility ?? 0;
        long mortality = dayInfo.lastDay?.Mortality ?? 0;
        // Each count falls back on its own: 0 births against 500 deaths give 1000 / 500 = 2 with
        // the default bases, and a missing previous day gives 1000 / 1000 = 1.
        if (fertility <= 0)
        {
            fertility = selfConfig.baseFertility;
        }

        if (mortality <= 0)
        {
            mortality = selfConfig.baseMortality;
        }

        // The cast keeps the fraction: 3 births to 2 deaths give 1.5, not 1.
        dayInfo.AveragePopulation = (float)fertility / mortality;
    }
}
