/*
 * Gives the sandstorm a fixed daily death count and a fertility coefficient, both from its level,
 * on top of the shared event logic.
 */
namespace orvanta;

public sealed class SandstormEvent : EventParameterOf<SandstormEventConfig, EventSandstormLevel>
{
    protected override bool TryGetDeaths(EventSandstormLevel level, DayInfoParameters dayInfo, int startDayId, out float deaths)
    {
        // The count ignores the day and its parameters; converting the long to a float may round
        // values above 16,777,216.
        deaths = level.ValueDeathDay;
        return true;
    }

    /// <summary>
    /// Sends the coefficient to the store and leaves dayInfo untouched.
    /// </summary>
    protected override void ChangeParameters(EventSandstormLevel level, DayInfoParameters dayInfo) =>
        Store.SetInfoKoefFertility(level.koefFertilities, false);

    protected override int Duration(EventSandstormLevel level) => level.countDayToEnd;

    protected override bool IsPending(VardeluneData run) => run.userActivateSandstorm;

    protected override (bool IsSet, int StartDayId, int EndDayId, int LvlStart) Period(VardeluneData run)
    {
        SandstormEventData period = run.sandstormEventData;
        return (period.userActivate, period.startDayId, period.endDayId, period.lvlStart);
    }

    protected override void Launch(DataManager store) => store.ActivateEventSandstorm();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventSandstormPeriod(startDayId, endDayId, lvlStart, isSet);
}
