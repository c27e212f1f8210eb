/*
 * Gives the climate catastrophe its daily effects on top of the shared event logic. While a period
 * level is found, it raises the saved ZKF priority; the other overrides supply deaths, lower the
 * day's climate and ZKF, and map the period to the run and the store.
 */
namespace orvanta;

public sealed class ClimateCatastropheEvent : EventParameterOf<ClimateCatastropheEventConfig, EventClimateCatastropheLevel>
{
    public override void CalculateEffectPriority(DayInfoParameters dayInfo)
    {
        if (PeriodLevel() is { } level)
        {
            // Passes koefMod back unchanged and only raises priorityMod: a saved 2 with a daily
            // add of 0.5 is sent as 2.5.
            ZKFDate saved = Run.zkfDate;
            Store.SetInfoZKF(saved.koefMod, saved.priorityMod + level.EverydayAddPriority);
        }
    }

    /// <summary>
    /// Deaths rise as climate falls: a KoefDeathDay of 500 gives 10 at climate 50, and 500 at
    /// climate 1 or below.
    /// </summary>
    protected override bool TryGetDeaths(EventClimateCatastropheLevel level, DayInfoParameters dayInfo, int startDayId, out float deaths)
    {
        // A record whose climate was never set reads 0; the setter's floor keeps the division defined.
        deaths = level.KoefDeathDay / MathF.Max(dayInfo.Climate, 1f);
        return true;
    }

    protected override void ChangeParameters(EventClimateCatastropheLevel level, DayInfoParameters dayInfo)
    {
        dayInfo.Climate -= level.DailyExpenditureClimate;
        dayInfo.ZKF -= level.DailyExpenditureProtectionClimate;
    }

    protected override int Duration(EventClimateCatastropheLevel level) => level.CountDayEndCatastrophe;

    protected override bool IsPending(VardeluneData run) => run.userActivateClimateCatastrophe;

    protected override (bool IsSet, int StartDayId, int EndDayId, int LvlStart) Period(VardeluneData run)
    {
        ClimateCatastropheEventData period = run.climateCatastropheEventData;
        return (period.userActivateClimateCatastrophe, period.startDayId, period.endDayId, period.lvlStart);
    }

    protected override void Launch(DataManager store) => store.ActivateEventClimateCatastrophe();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventClimateCatastrophePeriod(startDayId, endDayId, lvlStart, isSet);
}
