namespace orvanta;

/// <summary>Spends a regulated share of the day's production on environment protection and derives ecology from it against environmental degradation.</summary>
public sealed class EnvironmentProtectionMod : ModificatorParameter
{
    private EnvironmentProtectionModConfig selfConfig = null!;
    private float koefMod;
    private float priorityMod;

    private static DataManager Store => DataManager.Instance;

    private static EnvironmentProtectionDate environmentProtectionDate => Store.GetCurrentData.VardeluneData.environmentProtectionDate;

    // The configuration only seeds a new run; a resumed run goes on with the saved factor and priority.
    protected override void BaseInit(ModificatorConfig config)
    {
        selfConfig = (EnvironmentProtectionModConfig)config;
        if (!environmentProtectionDate.isSave)
        {
            Store.SetInfoEnvironmentProtection(selfConfig.baseKoefMod, selfConfig.basePriorityMod);
        }

        Load();
    }

    public override bool NeedToActivate(DayInfoParameters dayInfo) => true;

    public override bool NeedToDeactivate(DayInfoParameters dayInfo) => false;

    // The day's events may have raised the saved priority.
    public override void EffectEvents() => Load();

    public override void Calculate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        dayInfo.Ecology = selfConfig.baseValue * ((dayInfo.EnvironmentProtection / dayInfo.EnvironmentalDegradation) * selfConfig.koefEcology);
    }

    public override void CalculateParameterMod(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        (_, float take) = Regulation.Spend(dayInfo, koefMod);
        dayInfo.EnvironmentProtection += take * selfConfig.koefEnvironmentProtection;
    }

    public override void Prepare(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        Regulation.Step(
            Regulation.Direction(dayInfo.EnvironmentProtection / dayInfo.EnvironmentalDegradation),
            ref koefMod,
            ref priorityMod,
            selfConfig.addKoef,
            selfConfig.addPriority,
            selfConfig.removeKoef,
            selfConfig.removePriority);
        Store.SetInfoEnvironmentProtection(koefMod, priorityMod);
    }

    public override float GetPriority(DayInfoParameters dayInfo) => priorityMod;

    private void Load() => (koefMod, priorityMod) = (environmentProtectionDate.koefMod, environmentProtectionDate.priorityMod);
}
