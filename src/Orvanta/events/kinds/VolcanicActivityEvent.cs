/*
 * Supplies the volcanic-activity part of the shared event base: deaths and duration come from the
 * level's config, the pending flag and period from the run record. Launches and period starts are
 * forwarded to the store under the volcanic kind.
 */
namespace orvanta;

public sealed class VolcanicActivityEvent : EventParameterOf<VolcanicActivityEventConfig, EventVolcanicActivityLevel>
{
    protected override bool TryGetDeaths(EventVolcanicActivityLevel level, DayInfoParameters dayInfo, int startDayId, out float deaths)
    {
        deaths = level.DeathDay;
        return true;
    }

    /// <summary>
    /// Passing false adds to the births-divisor change already pending, so an earlier contribution
    /// is kept rather than replaced.
    /// </summary>
    protected override void ChangeParameters(EventVolcanicActivityLevel level, DayInfoParameters dayInfo) =>
        Store.SetInfoKoefFertility(level.KoefPopulation, false);

    protected override int Duration(EventVolcanicActivityLevel level) => level.CountDayEnd;

    /// <summary>
    /// This flag sits on the run record itself, apart from the period's own userActivate that
    /// Period returns.
    /// </summary>
    protected override bool IsPending(VardeluneData run) => run.userActivateVolcanicActivity;

    protected override (bool IsSet, int StartDayId, int EndDayId, int LvlStart) Period(VardeluneData run)
    {
        VolcanicActivityEventData period = run.volcanicActivityEventData;
        return (period.userActivate, period.startDayId, period.endDayId, period.lvlStart);
    }

    protected override void Launch(DataManager store) => store.ActivateEventVolcanicActivity();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventVolcanicActivityPeriod(startDayId, endDayId, lvlStart, isSet);
}
