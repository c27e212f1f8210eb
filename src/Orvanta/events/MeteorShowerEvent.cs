/*
 * Connects the meteor shower to the shared event logic, using its own run fields and store calls,
 * apart from those of the meteor event.
 */
namespace orvanta;

public sealed class MeteorShowerEvent : EventParameterOf<MeteorShowerEventConfig, EventMeteorShowerLevel>
{
    protected override int Duration(EventMeteorShowerLevel level) => level.CountDayEnd;

    protected override bool IsPending(VardeluneData run) => run.userActivateMeteorShower;

    /// <summary>
    /// The period's flag comes from meteorShowerEventData; the run's like-named flag answers only
    /// IsPending.
    /// </summary>
    protected override (bool IsSet, int StartDayId, int EndDayId) Period(VardeluneData run) =>
        (run.meteorShowerEventData.userActivateMeteorShower, run.meteorShowerEventData.startDayId, run.meteorShowerEventData.endDayId);

    protected override void Launch(DataManager store) => store.ActivateEventMeteorShower();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventMeteorShowerPeriod(startDayId, endDayId, lvlStart, isSet);
}
