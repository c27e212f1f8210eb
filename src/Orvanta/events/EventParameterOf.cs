using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The lifecycle every kind shares: a launch is saved as a pending flag, the next day turns it into a saved
/// period, and one day after the period's last day the period is closed.
/// </summary>
public abstract class EventParameterOf<TConfig, TLevel> : EventParameter
    where TConfig : EventConfigOf<TLevel>
    where TLevel : EventLevel
{
    public TConfig? selfConfig;

    /// <summary>The bonuses, resolved once at <see cref="BaseInit"/>: the event reads them every running day.</summary>
    protected BonusStatisticsController Bonuses { get; private set; } = null!;

    /// <summary>The level record the object works at; none when the kind has no record for it.</summary>
    protected TLevel? CurrentLevel =>
        selfConfig is { } config && currentLvl >= 1 && currentLvl <= config.EventLevels.Length ? config.EventLevels[currentLvl - 1] : null;

    public override void BaseInit(EventConfig config)
    {
        selfConfig = (TConfig)config;
        Bonuses = BonusStatisticsController.Instance;
        if (!Store.GetEventDate(config.EventType).isSave)
        {
            Store.SetLevelEvent(config.EventType, 1);
        }
    }

    public override void Activate(int activateLvl)
    {
        if (selfConfig is null || selfConfig.EventLevels.Length == 0)
        {
            Log?.Warning($"The event {EventType} has no level records; the launch is ignored.");
            return;
        }

        currentLvl = Math.Clamp(activateLvl, 1, selfConfig.EventLevels.Length);
        Launch(Store);
        DisplayInfo();
    }

    public override bool IsActive() => IsPending(Run) || Period(Run).IsSet;

    public override void DisplayInfo()
    {
        (bool isSet, int startDayId, _, _) = Period(Run);
        int countDay = isSet ? startDayId - Store.LastDayInfo().id : (CurrentLevel?.DayToStart ?? 0) + 1;
        string icon = selfConfig?.IconSprite ?? string.Empty;
        foreach (IEventViewListener listener in Owner.EventViewListeners)
        {
            listener.AddEvent(EventType, icon, countDay);
        }
    }

    public override bool NeedToActivate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        DataManager store = Store;
        VardeluneData run = store.GetCurrentData.VardeluneData;
        if (IsPending(run))
        {
            if (CurrentLevel is { } level)
            {
                float bonus = Bonuses.GetEffectBonus(BonusStaticType.EventDurations);
                int duration = RoundDuration(bonus, Duration(level));
                int start = dayInfo.id + level.DayToStart;
                StartPeriod(store, start, start + duration, currentLvl, true);
                PostNews(level.NewsStartEvent);
            }
            else
            {
                Log?.Warning($"The event {EventType} has no record for level {currentLvl}; its launch stays pending.");
            }
        }

        (bool isSet, int startDayId, _, _) = Period(run);
        int countDay = startDayId - dayInfo.id;
        foreach (IEventViewListener listener in Owner.EventViewListeners)
        {
            listener.UpdateInfoEvent(EventType, countDay);
        }

        return isSet && dayInfo.id >= startDayId;
    }

    public override bool NeedToDeactivate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        TLevel? level = CurrentLevel;
        DataManager store = Store;
        (_, int startDayId, int endDayId, _) = Period(store.GetCurrentData.VardeluneData);
        if (endDayId >= dayInfo.id)
        {
            if (level is not null && startDayId - store.LastDayInfo().id <= 1)
            {
                foreach (IEventViewListener listener in Owner.EventViewListeners)
                {
                    listener.EnableEvent(EventType, level);
                }
            }

            return false;
        }

        StartPeriod(store, dayInfo.id, dayInfo.id, 1, false);
        foreach (IEventViewListener listener in Owner.EventViewListeners)
        {
            listener.DisableEvent(EventType);
        }

        if (level is not null)
        {
            PostNews(level.NewsEndEvent);
        }

        return true;
    }

    /// <summary>
    /// Adds the kind's deaths to the day's mortality, scaled by the damage bonus and then, over the whole mortality
    /// gathered so far, divided by the bunkers and scaled by the domes; then the kind's parameter changes and the news
    /// of the period's third and two-thirds marks.
    /// </summary>
    public override void EveryDayEffect(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        VardeluneData run = Run;
        (_, int startDayId, _, int lvlStart) = Period(run);
        if (PeriodLevel(lvlStart) is not { } level)
        {
            Log?.Warning($"The event {EventType} has no record for its period's level {lvlStart}; the day is left as it is.");
            return;
        }

        if (TryGetDeaths(level, dayInfo, startDayId, out float deaths))
        {
            float damage = MathF.Max(Bonuses.GetEffectBonus(BonusStaticType.EventDamage), 1f);
            dayInfo.Mortality += (long)MathF.Round(damage * deaths);
            PopulationController population = Owner;
            dayInfo.Mortality /= population.CountDefense;
            dayInfo.Mortality = (long)MathF.Round(population.DomeDefense * dayInfo.Mortality);
        }

        ChangeParameters(level, dayInfo);

        // The changes may have restarted the period at another level.
        (_, _, int endDayId, lvlStart) = Period(run);
        if (PeriodLevel(lvlStart) is { } newsLevel)
        {
            PostPeriodNews(newsLevel, endDayId - dayInfo.id);
        }
    }

    /// <summary>The level record of the saved period; none when the kind has no record for it.</summary>
    protected TLevel? PeriodLevel(int lvlStart) =>
        selfConfig is { } config && lvlStart >= 1 && lvlStart <= config.EventLevels.Length ? config.EventLevels[lvlStart - 1] : null;

    /// <summary>The saved period's level record, for the counter-measure raise.</summary>
    protected TLevel? PeriodLevel() => PeriodLevel(Period(Run).LvlStart);

    /// <summary>The kind's raw deaths of the day; false when the kind kills nobody today.</summary>
    protected abstract bool TryGetDeaths(TLevel level, DayInfoParameters dayInfo, int startDayId, out float deaths);

    /// <summary>The kind's wear on the day's parameters or push on the births factor, after its deaths.</summary>
    protected virtual void ChangeParameters(TLevel level, DayInfoParameters dayInfo)
    {
    }

    /// <summary>
    /// The meteor family's deaths: the full count on the first day, then the count times the daily factor, divided by
    /// the days since the start.
    /// </summary>
    protected static float FallingDeaths(long deathFirstDay, float koefDeathDay, DayInfoParameters dayInfo, int startDayId)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        if (dayInfo.id == startDayId)
        {
            return deathFirstDay;
        }

        return koefDeathDay * deathFirstDay / MathF.Max(dayInfo.id - startDayId, 1f);
    }

    /// <summary>The level's duration field in days.</summary>
    protected abstract int Duration(TLevel level);

    protected abstract bool IsPending(VardeluneData run);

    protected abstract (bool IsSet, int StartDayId, int EndDayId, int LvlStart) Period(VardeluneData run);

    /// <summary>The kind's launch operation: sets its pending flag.</summary>
    protected abstract void Launch(DataManager store);

    /// <summary>The kind's period operation: records the period and clears the pending flag.</summary>
    protected abstract void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet);

    protected VardeluneData Run => Store.GetCurrentData.VardeluneData;

    private static ILog? Log => SingletonRuntime.Current?.Log;

    private void PostNews(NewsInfo news)
    {
        NewsMessage message = news.GenerateMessage();
        message.typeNews = TypeNewsEnum.Event;
        Owner.News.SetNewMessage(message, true);
    }

    // The marks use the level's own duration, not the bonus-lengthened period, so they fall that many days before the end.
    private void PostPeriodNews(TLevel level, int daysLeft)
    {
        float third = Duration(level) / 3.0f;
        if (daysLeft == (int)third)
        {
            PostNews(level.NewsThirdEvent);
        }

        if (daysLeft == (int)(third + third))
        {
            PostNews(level.NewsTwoThirdEvent);
        }
    }
}
