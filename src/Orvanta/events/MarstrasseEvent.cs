/*
 * Connects the Marstrasse event to the shared event logic, reading its state from the run and
 * passing launches and period starts to the store.
 */
namespace orvanta;

public sealed class MarstrasseEvent : EventParameterOf<MarstrasseEventConfig, EventMarstrasseLevel>
{
    protected override int Duration(EventMarstrasseLevel level) => level.CountDayEnd;

    protected override bool IsPending(VardeluneData run) => run.userActivateMarstrasse;

    /// <summary>
    /// This userActivateMarstrasse sits in marstrasseEventData; IsPending reads the like-named flag
    /// on the run, so the two must not be swapped.
    /// </summary>
    protected override (bool IsSet, int StartDayId, int EndDayId) Period(VardeluneData run) =>
        (run.marstrasseEventData.userActivateMarstrasse, run.marstrasseEventData.startDayId, run.marstrasseEventData.endDayId);

    protected override void Launch(DataManager store) => store.ActivateEventMarstrasse();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventMarstrassePeriod(startDayId, endDayId, lvlStart, isSet);
}
