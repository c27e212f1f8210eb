namespace orvanta;

/// <summary>Spends a regulated share of the day's production on medicine and derives health from it against disease.</summary>
public sealed class MedicineMod : RegulatedMod<MedicineModConfig>
{
    protected override RegulatedModData Record => Run.medicineData;

    public override void Calculate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        dayInfo.Health = Config.baseValue * ((dayInfo.Medicine / dayInfo.Disease) * Config.koefHealth);
    }

    protected override void Raise(DayInfoParameters dayInfo, float share, float take) => dayInfo.Medicine += take * Config.koefMedicne;

    protected override int Direction(DayInfoParameters dayInfo) => Behind(dayInfo.Medicine / dayInfo.Disease);

    protected override void Save(float koefMod, float priorityMod) => Store.SetInfoMedicine(koefMod, priorityMod);
}
