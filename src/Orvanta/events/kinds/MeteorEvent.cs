/*
 * Gives the meteor event deaths that depend on the day within its period, on top of the shared
 * event logic.
 */
namespace orvanta;

public sealed class MeteorEvent : EventParameterOf<MeteorEventConfig, EventMeteorLevel>
{
    protected override bool TryGetDeaths(EventMeteorLevel level, DayInfoParameters dayInfo, int startDayId, out float deaths)
    {
        // Hands the level's first-day count and coefficient to the inherited FallingDeaths, which
        // also needs the start day to place the current day.
        deaths = FallingDeaths(level.DeathFirstDay, level.KoefDeathDay, dayInfo, startDayId);
        return true;
    }

    protected override int Duration(EventMeteorLevel level) => level.CountDayEnd;

    protected override bool IsPending(VardeluneData run) => run.userActivateMeteor;

    /// <summary>
    /// The flag is the record's own, not the run's like-named one used by IsPending.
    /// </summary>
    protected override (bool IsSet, int StartDayId, int EndDayId, int LvlStart) Period(VardeluneData run)
    {
        MeteorEventData period = run.meteorEventData;
        return (period.userActivateMeteor, period.startDayId, period.endDayId, period.lvlStart);
    }

    protected override void Launch(DataManager store) => store.ActivateEventMeteor();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventMeteorPeriod(startDayId, endDayId, lvlStart, isSet);
}
