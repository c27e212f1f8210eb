/*
 * Gives the technogenic accident its daily effects on top of the shared event logic. While a
 * period level is found, it raises the saved environment protection priority; the other overrides
 * supply deaths from production, lower the day's ecology and environment protection, and map the
 * period to the run and the store.
 */
namespace orvanta;

public sealed class TechnogenicAccidentEvent : EventParameterOf<TechnogenicAccidentEventConfig, EventTechnogenicAccidentLevel>
{
    public override void CalculateEffectPriority(DayInfoParameters dayInfo)
    {
        if (PeriodLevel() is { } level)
        {
            // Only priorityMod grows, by the level's daily add; koefMod goes back unchanged.
            EnvironmentProtectionDate saved = Run.environmentProtectionDate;
            Store.SetInfoEnvironmentProtection(saved.koefMod, saved.priorityMod + level.EverydayAddPriority);
        }
    }

    protected override bool TryGetDeaths(EventTechnogenicAccidentLevel level, DayInfoParameters dayInfo, int startDayId, out float deaths)
    {
        // Scales with production: at 200, a first-day coefficient of 0.5 gives 100 deaths, and a
        // later one of 0.1 gives 20. Zero production gives none.
        deaths = dayInfo.Production * (dayInfo.id == startDayId ? level.KoefDeathFirstDay : level.KoefDeathDay);
        return true;
    }

    protected override void ChangeParameters(EventTechnogenicAccidentLevel level, DayInfoParameters dayInfo)
    {
        dayInfo.Ecology -= level.DailyExpenditureEcology;
        dayInfo.EnvironmentProtection -= level.DailyExpenditureProtectionEcology;
    }

    protected override int Duration(EventTechnogenicAccidentLevel level) => level.CountDayEndCatastrophe;

    protected override bool IsPending(VardeluneData run) => run.userActivateTechnogenicAccident;

    protected override (bool IsSet, int StartDayId, int EndDayId, int LvlStart) Period(VardeluneData run)
    {
        TechnogenicAccidentEventData period = run.technogenicAccidentEventData;
        return (period.userActivateTechnogenicAccident, period.startDayId, period.endDayId, period.lvlStart);
    }

    protected override void Launch(DataManager store) => store.ActivateEventTechnogenicAccident();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventTechnogenicAccidentPeriod(startDayId, endDayId, lvlStart, isSet);
}
