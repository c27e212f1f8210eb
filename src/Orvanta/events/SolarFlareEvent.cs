/*
 * Connects the solar flare to the shared event logic, with its state read from the run and its
 * changes sent through the store.
 */
namespace orvanta;

public sealed class SolarFlareEvent : EventParameterOf<SolarFlareEventConfig, EventSolarFlareLevel>
{
    protected override int Duration(EventSolarFlareLevel level) => level.countDayToEnd;

    protected override bool IsPending(VardeluneData run) => run.userActivateSolarFlare;

    /// <summary>
    /// IsSet comes from the record's userActivate, not from the run's userActivateSolarFlare, which
    /// answers IsPending.
    /// </summary>
    protected override (bool IsSet, int StartDayId, int EndDayId) Period(VardeluneData run) =>
        (run.solarFlareEventData.userActivate, run.solarFlareEventData.startDayId, run.solarFlareEventData.endDayId);

    protected override void Launch(DataManager store) => store.ActivateEventSolarFlare();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventSolarFlarePeriod(startDayId, endDayId, lvlStart, isSet);
}
