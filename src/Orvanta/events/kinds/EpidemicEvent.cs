/*
 * Gives the epidemic its daily effects on top of the shared event logic. While a period level is
 * found, it raises the saved medicine priority; the other overrides supply deaths, lower the day's
 * health and medicine, and map the period to the run and the store.
 */
namespace orvanta;

public sealed class EpidemicEvent : EventParameterOf<EpidemicEventConfig, EventEpidemicLevel>
{
    public override void CalculateEffectPriority(DayInfoParameters dayInfo)
    {
        if (PeriodLevel() is { } level)
        {
            // Only priorityMod grows, by the level's daily add; koefMod is sent back as it was
            // saved.
            MedicineData saved = Run.medicineData;
            Store.SetInfoMedicine(saved.koefMod, saved.priorityMod + level.EverydayAddPriority);
        }
    }

    /// <summary>
    /// Poorer health means more deaths: a KoefDeathDay of 300 gives 6 at health 50, and 300 at
    /// health 1 or below.
    /// </summary>
    protected override bool TryGetDeaths(EventEpidemicLevel level, DayInfoParameters dayInfo, int startDayId, out float deaths)
    {
        // A record whose health was never set reads 0; the setter's floor keeps the division defined.
        deaths = level.KoefDeathDay / MathF.Max(dayInfo.Health, 1f);
        return true;
    }

    protected override void ChangeParameters(EventEpidemicLevel level, DayInfoParameters dayInfo)
    {
        dayInfo.Health -= level.DailyExpenditureHeatlh;
        dayInfo.Medicine -= level.DailyExpenditureMedicine;
    }

    protected override int Duration(EventEpidemicLevel level) => level.CountDayEndEpidemic;

    protected override bool IsPending(VardeluneData run) => run.userActivateEpidemic;

    protected override (bool IsSet, int StartDayId, int EndDayId, int LvlStart) Period(VardeluneData run)
    {
        EpidemicEventData period = run.epidemicEventData;
        return (period.userActivateEpidemic, period.startDayId, period.endDayId, period.lvlStart);
    }

    protected override void Launch(DataManager store) => store.ActivateEventEpidemic();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventEpidemicPeriod(startDayId, endDayId, lvlStart, isSet);
}
