/*
 * Gives the meteor shower deaths that depend on the day within its period, on top of the shared
 * event logic.
 */
namespace orvanta;

public sealed class MeteorShowerEvent : EventParameterOf<MeteorShowerEventConfig, EventMeteorShowerLevel>
{
    protected override bool TryGetDeaths(EventMeteorShowerLevel level, DayInfoParameters dayInfo, int startDayId, out float deaths)
    {
        // Uses the same inherited FallingDeaths as the meteor event, but with the shower level's
        // own first-day count and coefficient.
        deaths = FallingDeaths(level.DeathFirstDay, level.KoefDeathDay, dayInfo, startDayId);
        return true;
    }

    protected override int Duration(EventMeteorShowerLevel level) => level.CountDayEnd;

    protected override bool IsPending(VardeluneData run) => run.userActivateMeteorShower;

    /// <summary>
    /// The flag is the record's own, not the run's like-named one used by IsPending.
    /// </summary>
    protected override (bool IsSet, int StartDayId, int EndDayId, int LvlStart) Period(VardeluneData run)
    {
        MeteorShowerEventData period = run.meteorShowerEventData;
        return (period.userActivateMeteorShower, period.startDayId, period.endDayId, period.lvlStart);
    }

    protected override void Launch(DataManager store) => store.ActivateEventMeteorShower();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventMeteorShowerPeriod(startDayId, endDayId, lvlStart, isSet);
}
