/*
 * Gives the solar flare deaths on its start day and a fertility coefficient from its level, on top
 * of the shared event logic.
 */
namespace orvanta;

public sealed class SolarFlareEvent : EventParameterOf<SolarFlareEventConfig, EventSolarFlareLevel>
{
    /// <summary>The flare kills only on its first day.</summary>
    protected override bool TryGetDeaths(EventSolarFlareLevel level, DayInfoParameters dayInfo, int startDayId, out float deaths)
    {
        // The out value is filled on later days too, so a caller must check the returned bool:
        // with a start day of 12, day 12 gives true and day 13 false.
        deaths = level.DeathFirstDay;
        return dayInfo.id == startDayId;
    }

    /// <summary>
    /// Unlike the deaths, this has no first-day check.
    /// </summary>
    protected override void ChangeParameters(EventSolarFlareLevel level, DayInfoParameters dayInfo) =>
        Store.SetInfoKoefFertility(level.koefFertilities, false);

    protected override int Duration(EventSolarFlareLevel level) => level.countDayToEnd;

    protected override bool IsPending(VardeluneData run) => run.userActivateSolarFlare;

    protected override (bool IsSet, int StartDayId, int EndDayId, int LvlStart) Period(VardeluneData run)
    {
        SolarFlareEventData period = run.solarFlareEventData;
        return (period.userActivate, period.startDayId, period.endDayId, period.lvlStart);
    }

    protected override void Launch(DataManager store) => store.ActivateEventSolarFlare();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventSolarFlarePeriod(startDayId, endDayId, lvlStart, isSet);
}
