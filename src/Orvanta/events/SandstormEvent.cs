/*
 * Connects the sandstorm to the shared event logic, with its state read from the run and its
 * changes sent through the store.
 */
namespace orvanta;

public sealed class SandstormEvent : EventParameterOf<SandstormEventConfig, EventSandstormLevel>
{
    protected override int Duration(EventSandstormLevel level) => level.countDayToEnd;

    protected override bool IsPending(VardeluneData run) => run.userActivateSandstorm;

    /// <summary>
    /// IsSet comes from the record's userActivate, not from the run's userActivateSandstorm, which
    /// answers IsPending.
    /// </summary>
    protected override (bool IsSet, int StartDayId, int EndDayId) Period(VardeluneData run) =>
        (run.sandstormEventData.userActivate, run.sandstormEventData.startDayId, run.sandstormEventData.endDayId);

    protected override void Launch(DataManager store) => store.ActivateEventSandstorm();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventSandstormPeriod(startDayId, endDayId, lvlStart, isSet);
}
