/*
 * Gives the eruption a fixed daily death count and a fertility coefficient, both from its level,
 * on top of the shared event logic.
 */
namespace orvanta;

public sealed class EruptionEvent : EventParameterOf<EruptionEventConfig, EventEruptionLevel>
{
    protected override bool TryGetDeaths(EventEruptionLevel level, DayInfoParameters dayInfo, int startDayId, out float deaths)
    {
        // The same count applies whatever the day; the long becomes a float, so values above
        // 16,777,216 may be rounded.
        deaths = level.ValueDeathDay;
        return true;
    }

    /// <summary>
    /// Sends the coefficient to the store and leaves dayInfo untouched.
    /// </summary>
    protected override void ChangeParameters(EventEruptionLevel level, DayInfoParameters dayInfo) =>
        Store.SetInfoKoefFertility(level.koefFertilities, false);

    protected override int Duration(EventEruptionLevel level) => level.countDayToEnd;

    protected override bool IsPending(VardeluneData run) => run.userActivateEruption;

    protected override (bool IsSet, int StartDayId, int EndDayId, int LvlStart) Period(VardeluneData run)
    {
        EruptionEventData period = run.eruptionEventData;
        return (period.userActivate, period.startDayId, period.endDayId, period.lvlStart);
    }

    protected override void Launch(DataManager store) => store.ActivateEventEruption();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventEruptionPeriod(startDayId, endDayId, lvlStart, isSet);
}
