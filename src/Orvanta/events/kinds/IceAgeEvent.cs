/*
 * Gives the ice age a fixed daily death count and a fertility coefficient on top of the shared
 * event logic.
 */
namespace orvanta;

public sealed class IceAgeEvent : EventParameterOf<IceAgeEventConfig, EventIceAgeLevel>
{
    protected override bool TryGetDeaths(EventIceAgeLevel level, DayInfoParameters dayInfo, int startDayId, out float deaths)
    {
        // Neither the day nor its parameters alter the count; the long becomes a float, so large
        // values may lose their last digits.
        deaths = level.DeathDay;
        return true;
    }

    /// <summary>
    /// The level's KoefPopulation is what goes to the store as the fertility coefficient; dayInfo
    /// stays untouched.
    /// </summary>
    protected override void ChangeParameters(EventIceAgeLevel level, DayInfoParameters dayInfo) =>
        Store.SetInfoKoefFertility(level.KoefPopulation, false);

    protected override int Duration(EventIceAgeLevel level) => level.CountDayEnd;

    protected override bool IsPending(VardeluneData run) => run.userActivateIceAge;

    protected override (bool IsSet, int StartDayId, int EndDayId, int LvlStart) Period(VardeluneData run)
    {
        IceAgeEventData period = run.iceAgeEventData;
        return (period.userActivate, period.startDayId, period.endDayId, period.lvlStart);
    }

    protected override void Launch(DataManager store) => store.ActivateEventIceAge();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventIceAgePeriod(startDayId, endDayId, lvlStart, isSet);
}
