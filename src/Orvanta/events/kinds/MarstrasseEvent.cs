/*
 * Gives the Marstrasse event deaths that depend on the day within its period, on top of the shared
 * event logic.
 */
namespace orvanta;

public sealed class MarstrasseEvent : EventParameterOf<MarstrasseEventConfig, EventMarstrasseLevel>
{
    protected override bool TryGetDeaths(EventMarstrasseLevel level, DayInfoParameters dayInfo, int startDayId, out float deaths)
    {
        // The inherited FallingDeaths works from the first-day count, the coefficient, the current
        // day and the start day, so a wrong startDayId would distort the result.
        deaths = FallingDeaths(level.DeathFirstDay, level.KoefDeathDay, dayInfo, startDayId);
        return true;
    }

    protected override int Duration(EventMarstrasseLevel level) => level.CountDayEnd;

    protected override bool IsPending(VardeluneData run) => run.userActivateMarstrasse;

    /// <summary>
    /// Reads one record for all four values, so flag, dates and level belong together.
    /// </summary>
    protected override (bool IsSet, int StartDayId, int EndDayId, int LvlStart) Period(VardeluneData run)
    {
        MarstrasseEventData period = run.marstrasseEventData;
        return (period.userActivateMarstrasse, period.startDayId, period.endDayId, period.lvlStart);
    }

    protected override void Launch(DataManager store) => store.ActivateEventMarstrasse();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventMarstrassePeriod(startDayId, endDayId, lvlStart, isSet);
}
