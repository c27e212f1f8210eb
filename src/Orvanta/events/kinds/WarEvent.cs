/*
 * Runs the war on top of the shared event base: each level brings daily deaths, raises the army's
 * priority and drains army strength. Unlike a plain event it can prolong itself, because
 * ChangeParameters may write a new period at the next level over the one that is ending. Period
 * reads that record back from the run, so the escalation takes hold through saved state rather
 * than through a field here.
 */
namespace orvanta;

public sealed class WarEvent : EventParameterOf<WarEventConfig, EventWarLevel>
{
    /// <summary>The war always starts from its first level, whatever level was saved.</summary>
    public override void BaseInit(EventConfig config)
    {
        base.BaseInit(config);
        currentLvl = 1;
    }

    public override void CalculateEffectPriority(DayInfoParameters dayInfo)
    {
        if (PeriodLevel() is { } level)
        {
            // The coefficient is written back unchanged and only the priority grows: a saved 2
            // with a daily 0.5 passes 2.5. Without a period level nothing is written.
            ArmyDate saved = Run.armyDate;
            Store.SetInfoArmy(saved.koefMod, saved.priorityMod + level.EverydayAddPriority);
        }
    }

    protected override bool TryGetDeaths(EventWarLevel level, DayInfoParameters dayInfo, int startDayId, out float deaths)
    {
        deaths = level.ValueDeathDay;
        return true;
    }

    /// <summary>
    /// Wears the army down; a war still facing a strong army on its last day starts over at the next level, for the
    /// next level's escalation days.
    /// </summary>
    protected override void ChangeParameters(EventWarLevel level, DayInfoParameters dayInfo)
    {
        // Taken off before the test below, so escalation is judged on the strength left after
        // today's loss.
        dayInfo.ArmyStrength -= level.DailyExpenditureArmy;
        WarEventData period = Run.warEventData;
        if (dayInfo.ArmyStrength / 10f <= level.CountArmyToUpLevel || dayInfo.id < period.endDayId)
        {
            return;
        }

        // Levels count from 1 but the list from 0, so index lvlStart is already the next level:
        // lvlStart 1 reads the second entry. With three levels, lvlStart 3 stops here and the war
        // is not prolonged.
        List<EventLevel>? levels = Owner.Catalogue.GetInfoEventLevels(EventType.War);
        if (levels is null || levels.Count <= period.lvlStart || levels[period.lvlStart] is not EventWarLevel next)
        {
            return;
        }

        // The new period starts today, not tomorrow: on day 40 with 5 rounded days it runs from 40
        // to 45.
        float bonus = Bonuses.GetEffectBonus(BonusStaticType.EventDurations);
        int days = RoundDuration(bonus, next.CountDayToUpLevel);
        Store.StartEventWarPeriod(dayInfo.id, dayInfo.id + days, period.lvlStart + 1, true);
    }

    protected override int Duration(EventWarLevel level) => level.CountDayEndWar;

    protected override bool IsPending(VardeluneData run) => run.userActivateWar;

    protected override (bool IsSet, int StartDayId, int EndDayId, int LvlStart) Period(VardeluneData run)
    {
        WarEventData period = run.warEventData;
        return (period.userActivateWar, period.startDayId, period.endDayId, period.lvlStart);
    }

    protected override void Launch(DataManager store) => store.ActivateEventWar();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventWarPeriod(startDayId, endDayId, lvlStart, isSet);
}
