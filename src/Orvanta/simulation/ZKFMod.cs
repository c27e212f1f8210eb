namespace orvanta;

/// <summary>Spends a regulated share of the day's production on climate protection and derives climate from it against climate deterioration.</summary>
public sealed class ZKFMod : ModificatorParameter
{
    private ZKFModConfig selfConfig = null!;
    private float koefMod;
    private float priorityMod;

    private static DataManager Store => DataManager.Instance;

    private static ZKFDate zkfDate => Store.GetCurrentData.VardeluneData.zkfDate;

    // The configuration only seeds a new run; a resumed run goes on with the saved factor and priority.
    protected override void BaseInit(ModificatorConfig config)
    {
        selfConfig = (ZKFModConfig)config;
        if (!zkfDate.isSave)
        {
            Store.SetInfoZKF(selfConfig.baseKoefMod, selfConfig.basePriorityMod);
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
        dayInfo.Climate = selfConfig.baseValue * ((dayInfo.ZKF / dayInfo.ClimateDeterioration) * selfConfig.koefClimate);
    }

    public override void CalculateParameterMod(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        (_, float take) = Regulation.Spend(dayInfo, koefMod);
        dayInfo.ZKF += take * koefMod * selfConfig.koefZKF;
    }

    public override void Prepare(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        Regulation.Step(
            Regulation.Direction(dayInfo.ZKF / dayInfo.ClimateDeterioration),
            ref koefMod,
            ref priorityMod,
            selfConfig.addKoef,
            selfConfig.addPriority,
            selfConfig.removeKoef,
            selfConfig.removePriority);
        Store.SetInfoZKF(koefMod, priorityMod);
    }

    public override float GetPriority(DayInfoParameters dayInfo) => priorityMod;

    private void Load() => (koefMod, priorityMod) = (zkfDate.koefMod, zkfDate.priorityMod);
}
