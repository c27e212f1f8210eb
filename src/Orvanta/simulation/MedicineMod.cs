namespace orvanta;

/// <summary>Spends a regulated share of the day's production on medicine and derives health from it against disease.</summary>
public sealed class MedicineMod : ModificatorParameter
{
    private MedicineModConfig selfConfig = null!;
    private float koefMod;
    private float priorityMod;

    private static DataManager Store => DataManager.Instance;

    private static MedicineData medicineData => Store.GetCurrentData.VardeluneData.medicineData;

    // The configuration only seeds a new run; a resumed run goes on with the saved factor and priority.
    protected override void BaseInit(ModificatorConfig config)
    {
        selfConfig = (MedicineModConfig)config;
        if (!medicineData.isSave)
        {
            Store.SetInfoMedicine(selfConfig.baseKoefMod, selfConfig.basePriorityMod);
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
        dayInfo.Health = selfConfig.baseValue * ((dayInfo.Medicine / dayInfo.Disease) * selfConfig.koefHealth);
    }

    public override void CalculateParameterMod(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        (_, float take) = Regulation.Spend(dayInfo, koefMod);
        dayInfo.Medicine += take * selfConfig.koefMedicne;
    }

    public override void Prepare(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        Regulation.Step(
            Regulation.Direction(dayInfo.Medicine / dayInfo.Disease),
            ref koefMod,
            ref priorityMod,
            selfConfig.addKoef,
            selfConfig.addPriority,
            selfConfig.removeKoef,
            selfConfig.removePriority);
        Store.SetInfoMedicine(koefMod, priorityMod);
    }

    public override float GetPriority(DayInfoParameters dayInfo) => priorityMod;

    private void Load() => (koefMod, priorityMod) = (medicineData.koefMod, medicineData.priorityMod);
}
