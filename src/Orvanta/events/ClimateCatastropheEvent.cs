/*
 * Ties the shared event base to the climate catastrophe's own data: lengths come from the level,
 * flags and period from the run, and changes go through the store.
 */
namespace orvanta;

public sealed class ClimateCatastropheEvent : EventParameterOf<ClimateCatastropheEventConfig, EventClimateCatastropheLevel>
{
    protected override int Duration(EventClimateCatastropheLevel level) => level.CountDayEndCatastrophe;

    /// <summary>
    /// Reads the flag on the run itself; Period reads the one of the same name inside
    /// climateCatastropheEventData, so the two are not interchangeable.
    /// </summary>
    protected override bool IsPending(VardeluneData run) => run.userActivateClimateCatastrophe;

    protected override (bool IsSet, int StartDayId, int EndDayId) Period(VardeluneData run) =>
        (run.climateCatastropheEventData.userActivateClimateCatastrophe, run.climateCatastropheEventData.startDayId, run.climateCatastropheEventData.endDayId);

    protected override void Launch(DataManager store) => store.ActivateEventClimateCatastrophe();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventClimateCatastrophePeriod(startDayId, endDayId, lvlStart, isSet);
}
