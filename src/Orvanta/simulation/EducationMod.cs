namespace orvanta;

/// <summary>Spends a regulated share of the day's production on education, more while it falls behind degradation.</summary>
public sealed class EducationMod : ModificatorParameter
{
    private EducationModConfig selfConfig = null!;
    private float koefMod;
    private float priorityMod;

    private static DataManager Store => DataManager.Instance;

    private static EducationData educationData => Store.GetCurrentData.VardeluneData.educationData;

    // The configuration only seeds a new run; a resumed run goes on with the saved factor and priority.
    protected override void BaseInit(ModificatorConfig config)
    {
        selfConfig = (EducationModConfig)config;
        if (!educationData.isSave)
        {
            Store.SetInfoEducation(selfConfig.baseKoefMod, selfConfig.basePriorityMod);
        }

        Load();
    }

    public override bool NeedToActivate(DayInfoParameters dayInfo) => true;

    public override bool NeedToDeactivate(DayInfoParameters dayInfo) => false;

    // The day's events may have raised the saved priority.
    public override void EffectEvents() => Load();

    public override void CalculateParameterMod(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        (_, float take) = Regulation.Spend(dayInfo, koefMod);
        dayInfo.Education += take * selfConfig.koefEducation;
    }

    public override void Prepare(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        Regulation.Step(
            Regulation.Direction(dayInfo.Education / dayInfo.Degradation),
            ref koefMod,
            ref priorityMod,
            selfConfig.addKoef,
            selfConfig.addPriority,
            selfConfig.removeKoef,
            selfConfig.removePriority);
        Store.SetInfoEducation(koefMod, priorityMod);
    }

    public override float GetPriority(DayInfoParameters dayInfo) => priorityMod;

    private void Load() => (koefMod, priorityMod) = (educationData.koefMod, educationData.priorityMod);
}
