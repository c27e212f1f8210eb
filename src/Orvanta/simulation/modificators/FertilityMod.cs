namespace orvanta;

/// <summary>Regulates the births divisor from the previous day and computes the day's births.</summary>
public sealed class FertilityMod : ModificatorParameter
{
    private const float LeastDivisor = 0.1f;

    private FertilityModConfig selfConfig = null!;

    // Optional: a rule made outside a population model runs as if no item were active.
    private PopulationController? populationController;
    private float koefMod;
    private float koefN;

    // Resolved once: the rule reads and writes the saved divisor several times a day.
    private DataManager store = null!;

    private FertilityDate fertilityDate => store.GetCurrentData.VardeluneData.fertilityDate;

    protected override void BaseInit(ModificatorConfig config)
    {
        selfConfig = (FertilityModConfig)config;
        store = DataManager.Instance;
        if (!fertilityDate.isSave)
        {
            store.SetInfoFertility(selfConfig.KoefPopulationL);
        }

        koefMod = fertilityDate.koefL;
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
        if (dayInfo.lastDay is { } lastDay)
        {
            long fertility = lastDay.Fertility;
            long mortality = lastDay.Mortality;
            if (fertility < mortality)
            {
                koefMod *= selfConfig.KoefPopulationM;
            }

            if (koefMod < selfConfig.KoefPopulationL && (float)fertility >= selfConfig.KoefMortalityP * mortality)
            {
                koefMod *= selfConfig.KoefPopulationN;
            }
        }

        koefMod = ClampDivisor(koefMod);
        store.SetInfoFertility(koefMod);
    }

    public override void EffectEvents()
    {
        // The events only add to the pending change; a negative total is dropped.
        if (fertilityDate.koefN < 0f)
        {
            store.SetInfoKoefFertility(0f, true);
        }

        koefN = fertilityDate.koefN;
    }

    public override void Calculate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        koefMod = ClampDivisor(koefMod + koefN);
        store.SetInfoKoefFertility(0f, true);

        float births = dayInfo.Population / koefMod
            * (dayInfo.Health * selfConfig.KoefHealth)
            * (dayInfo.GenePool * selfConfig.KoefGenePool)
            * (dayInfo.Intelligence * selfConfig.KoefIntelligence)
            * (dayInfo.Ecology * selfConfig.KoefEcology);
        dayInfo.Fertility = SaturatingCount.Round(births);

        if (populationController is { StoppingFertility: true } && dayInfo.lastDay is { } lastDay
            && dayInfo.Fertility > lastDay.Fertility)
        {
            dayInfo.Fertility = lastDay.Fertility;
        }
    }

    // NaN (an infinite divisor times a zero factor) is taken as the upper bound, so births stay finite.
    private float ClampDivisor(float value)
    {
        if (value < LeastDivisor)
        {
            return LeastDivisor;
        }

        return value > selfConfig.KoefPopulationL || float.IsNaN(value) ? selfConfig.KoefPopulationL : value;
    }
}
