/*
 * Connects the meteor event to the shared event logic, taking its length from the level and its
 * state from the run.
 */
namespace orvanta;

public sealed class MeteorEvent : EventParameterOf<MeteorEventConfig, EventMeteorLevel>
{
    protected override int Duration(EventMeteorLevel level) => level.CountDayEnd;

    protected override bool IsPending(VardeluneData run) => run.userActivateMeteor;

    /// <summary>
    /// Reads the flag inside meteorEventData, while IsPending reads the one of the same name
    /// directly on the run.
    /// </summary>
    protected override (bool IsSet, int StartDayId, int EndDayId) Period(VardeluneData run) =>
        (run.meteorEventData.userActivateMeteor, run.meteorEventData.startDayId, run.meteorEventData.endDayId);

    protected override void Launch(DataManager store) => store.ActivateEventMeteor();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventMeteorPeriod(startDayId, endDayId, lvlStart, isSet);
}
