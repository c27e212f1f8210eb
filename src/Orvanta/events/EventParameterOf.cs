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

    /// <summary>The level record the object works at; none when the kind has no record for it.</summary>
    protected TLevel? CurrentLevel =>
        selfConfig is { } config && currentLvl >= 1 && currentLvl <= config.EventLevels.Length ? config.EventLevels[currentLvl - 1] : null;

    public override void BaseInit(EventConfig config)
    {
        selfConfig = (TConfig)config;
        if (!DataManager.Instance.GetEventDate(config.EventType).isSave)
        {
            DataManager.Instance.SetLevelEvent(config.EventType, 1);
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
        Launch(DataManager.Instance);
        DisplayInfo();
    }

    public override bool IsActive() => IsPending(Run) || Period(Run).IsSet;

    public override void DisplayInfo()
    {
        (bool isSet, int startDayId, _) = Period(Run);
        int countDay = isSet ? startDayId - DataManager.Instance.LastDayInfo().id : (CurrentLevel?.DayToStart ?? 0) + 1;
        Find<ScreenGame>()?.AddEvent(EventType, selfConfig?.IconSprite ?? string.Empty, countDay);
    }

    public override bool NeedToActivate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        if (IsPending(Run))
        {
            if (CurrentLevel is { } level)
            {
                float bonus = BonusStatisticsController.Instance.GetEffectBonus(BonusStaticType.EventDurations);
                int duration = RoundDuration(bonus, Duration(level));
                int start = dayInfo.id + level.DayToStart;
                StartPeriod(DataManager.Instance, start, start + duration, currentLvl, true);
                PostNews(level.NewsStartEvent);
            }
            else
            {
                Log?.Warning($"The event {EventType} has no record for level {currentLvl}; its launch stays pending.");
            }
        }

        (bool isSet, int startDayId, _) = Period(Run);
        Find<ScreenGame>()?.UpdateInfoEvent(EventType, startDayId - dayInfo.id);
        return isSet && dayInfo.id >= startDayId;
    }

    public override bool NeedToDeactivate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        TLevel? level = CurrentLevel;
        (_, int startDayId, int endDayId) = Period(Run);
        if (endDayId >= dayInfo.id)
        {
            if (level is not null && startDayId - DataManager.Instance.LastDayInfo().id <= 1)
            {
                Find<Planet3D>()?.EnableEvent(EventType, level);
            }

            return false;
        }

        StartPeriod(DataManager.Instance, dayInfo.id, dayInfo.id, 1, false);
        Find<Planet3D>()?.DisableEvent(EventType);
        if (level is not null)
        {
            PostNews(level.NewsEndEvent);
        }

        return true;
    }

    /// <summary>The level's duration field in days.</summary>
    protected abstract int Duration(TLevel level);

    protected abstract bool IsPending(VardeluneData run);

    protected abstract (bool IsSet, int StartDayId, int EndDayId) Period(VardeluneData run);

    /// <summary>The kind's launch operation: sets its pending flag.</summary>
    protected abstract void Launch(DataManager store);

    /// <summary>The kind's period operation: records the period and clears the pending flag.</summary>
    protected abstract void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet);

    private static VardeluneData Run => DataManager.Instance.GetCurrentData.VardeluneData;

    private static ILog? Log => SingletonRuntime.Current?.Log;

    private static T? Find<T>()
        where T : Behaviour => SingletonRuntime.Current?.FindFirst<T>();

    private static void PostNews(NewsInfo news)
    {
        NewsMessage message = news.GenerateMessage();
        message.typeNews = TypeNewsEnum.Event;
        Find<NewsController>()?.SetNewMessage(message, true);
    }
}
