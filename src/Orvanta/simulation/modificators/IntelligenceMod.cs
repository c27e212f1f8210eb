/*
 * Scales the education-to-degradation ratio by two settings and overwrites the day's intelligence
 * with it, so the result reflects both inputs as they stand when Calculate runs.
 */
namespace orvanta;

/// <summary>Derives the day's intelligence from education against degradation.</summary>
public sealed class IntelligenceMod : ModificatorParameter
{
    private IntelligenceModConfig selfConfig = null!;

    protected override void BaseInit(ModificatorConfig config) => selfConfig = (IntelligenceModConfig)config;

    public override bool NeedToActivate(DayInfoParameters dayInfo) => true;

    public override bool NeedToDeactivate(DayInfoParameters dayInfo) => false;

    public override void Calculate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        // With the default settings, education 1 against degradation 2 gives 100 * 0.5 * 1 = 50.
        dayInfo.Intelligence = (selfConfig.baseValue * (dayInfo.Education / dayInfo.Degradation)) * selfConfig.koefEffectEducation;
    }
}
