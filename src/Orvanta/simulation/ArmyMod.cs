namespace orvanta;

/// <summary>Spends a regulated share of the day's production on the army, more while the population grows.</summary>
public sealed class ArmyMod : ModificatorParameter
{
    private ArmyModConfig selfConfig = null!;
    private float koefMod;
    private float priorityMod;

    private static DataManager Store => DataManager.Instance;

    private static ArmyDate armyDate => Store.GetCurrentData.VardeluneData.armyDate;

    // The configuration only seeds a new run; a resumed run goes on with the saved factor and priority.
    protected override void BaseInit(ModificatorConfig config)
    {
        selfConfig = (ArmyModConfig)config;
        if (!armyDate.isSave)
        {
            Store.SetInfoArmy(selfConfig.baseKoefMod, selfConfig.basePriorityMod);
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
        (float share, _) = Regulation.Spend(dayInfo, koefMod);
        dayInfo.ArmyStrength += share * selfConfig.koefArmy;
    }

    // The army is fed while the population grows (births above deaths) and starved while it shrinks.
    public override void Prepare(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        Regulation.Step(
            -Regulation.Direction(dayInfo.AveragePopulation),
            ref koefMod,
            ref priorityMod,
            selfConfig.addKoef,
            selfConfig.addPriority,
            selfConfig.removeKoef,
            selfConfig.removePriority);
        Store.SetInfoArmy(koefMod, priorityMod);
    }

    public override float GetPriority(DayInfoParameters dayInfo) => priorityMod;

    private void Load() => (koefMod, priorityMod) = (armyDate.koefMod, armyDate.priorityMod);
}
