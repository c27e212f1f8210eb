/*
 * Ties the shared event lifecycle to the eruption's saved state: the base class decides when a
 * period starts and ends, while these overrides read the run's eruption fields or forward to the
 * store.
 */
namespace orvanta;

public sealed class EruptionEvent : EventParameterOf<EruptionEventConfig, EventEruptionLevel>
{
    protected override int Duration(EventEruptionLevel level) => level.countDayToEnd;

    protected override bool IsPending(VardeluneData run) => run.userActivateEruption;

    protected override (bool IsSet, int StartDayId, int EndDayId) Period(VardeluneData run) =>
        (run.eruptionEventData.userActivate, run.eruptionEventData.startDayId, run.eruptionEventData.endDayId);

    protected override void Launch(DataManager store) => store.ActivateEventEruption();

    /// <summary>
    /// Closing a period also comes through here, with isSet false, both days set to the current day
    /// and level 1.
    /// </summary>
    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventEruptionPeriod(startDayId, endDayId, lvlStart, isSet);
}
