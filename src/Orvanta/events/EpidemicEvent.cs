/*
 * Supplies the shared event base with the epidemic's level length, run flags and stored period,
 * and passes its launch and period start to the store.
 */
namespace orvanta;

public sealed class EpidemicEvent : EventParameterOf<EpidemicEventConfig, EventEpidemicLevel>
{
    protected override int Duration(EventEpidemicLevel level) => level.CountDayEndEpidemic;

    protected override bool IsPending(VardeluneData run) => run.userActivateEpidemic;

    /// <summary>
    /// Order matters: both day ids are ints, so swapping them would still compile but reverse the
    /// period.
    /// </summary>
    protected override (bool IsSet, int StartDayId, int EndDayId) Period(VardeluneData run) =>
        (run.epidemicEventData.userActivateEpidemic, run.epidemicEventData.startDayId, run.epidemicEventData.endDayId);

    protected override void Launch(DataManager store) => store.ActivateEventEpidemic();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventEpidemicPeriod(startDayId, endDayId, lvlStart, isSet);
}
