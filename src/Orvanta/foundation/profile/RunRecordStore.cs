using Achievements;

namespace orvanta;

/// <summary>
/// The run record's event levels, launches and periods, regulated protections and fertility, modificator upgrades,
/// mortality record, colonies, population history and the ten-day kill check.
/// </summary>
public sealed class RunRecordStore(IProfileHost host)
{
    private readonly HashSet<StatisticValues> unconfiguredKillCounters = [];

    private VardeluneData Run => host.Data.VardeluneData;

    /// <summary>The kind's level record, created at level 1 on first need; a read can therefore mark the profile.</summary>
    public EventDate GetEventDate(EventType type)
    {
        EventDate? found = FindEventDate(type);
        if (found is not null)
        {
            return found;
        }

        var created = new EventDate { eventType = type, Lvl = 1 };
        Run.EventsDates.Add(created);
        host.MarkDirty();
        return created;
    }

    public void SetLevelEvent(EventType type, int lvl)
    {
        if (FindEventDate(type) is { } found)
        {
            found.Lvl = lvl;
            found.isSave = true;
        }
        else
        {
            Run.EventsDates.Add(new EventDate { eventType = type, isSave = true, Lvl = lvl });
        }

        host.MarkDirty();
    }

    /// <summary>Whether the kind is neither unlocked for good nor lent to this run.</summary>
    public bool IsLock(EventType type) => !host.Data.PlayerData.UnlockEventTypes.Contains(type) && Run.eventTempType != type;

    /// <summary>Sets the kind's pending flag until the next day step opens or closes its period.</summary>
    public void LaunchEvent(EventType type)
    {
        EventPeriodFields.Of(Run, type).Pending = true;
        host.MarkDirty();
    }

    /// <summary>Clears the kind's pending launch and fills its period; the period's activation is left as it is.</summary>
    public void StartEventPeriod(EventType type, int startDayId, int endDayId, int lvlStart, bool userActivate)
    {
        EventPeriodFields period = EventPeriodFields.Of(Run, type);
        period.Pending = false;
        (period.UserActivate, period.StartDayId, period.EndDayId, period.LvlStart) = (userActivate, startDayId, endDayId, lvlStart);
        host.MarkDirty();
    }

    /// <summary>Seeds a regulated protection's factor and priority; saved only with the next marked change.</summary>
    public static void SetInfo(RegulatedModData record, float koefMod, float priorityMod)
    {
        ArgumentNullException.ThrowIfNull(record);
        (record.koefMod, record.priorityMod, record.isSave) = (koefMod, priorityMod, true);
    }

    public void SetInfoFertility(float koefPopulationL)
    {
        Run.fertilityDate.koefL = koefPopulationL;
        Run.fertilityDate.isSave = true;
    }

    /// <summary>Sets the pending change of the births divisor, or adds to it when <paramref name="isSet"/> is false.</summary>
    public void SetInfoKoefFertility(float koef, bool isSet) =>
        Run.fertilityDate.koefN = isSet ? koef : Run.fertilityDate.koefN + koef;

    public UpgradeData SetInfoUpgradeModificator(ModificatorUpgradeConfig modConfig)
    {
        ArgumentNullException.ThrowIfNull(modConfig);
        var upgrade = new UpgradeData(modConfig.KeyNameMod, modConfig.ModType, modConfig.LevelMod, modConfig.MaxLevelMod, modConfig.BaseCost);
        Run.Upgrades.Add(upgrade);
        host.MarkDirty();
        return upgrade;
    }

    // Read by six modificators every day, so it loops rather than allocating a predicate.
    public UpgradeData? GetUpgradeInfo(ModificatorType type)
    {
        foreach (UpgradeData upgrade in Run.Upgrades)
        {
            if (upgrade.ModificatorType == type)
            {
                return upgrade;
            }
        }

        return null;
    }

    public void UpgradeModificator(ModificatorType type)
    {
        if (GetUpgradeInfo(type) is { } upgrade)
        {
            upgrade.Level++;
            GameAnalytics.UpgradeMod(Run.lastDayId, type, upgrade.Level);
        }

        host.MarkDirty();
    }

    /// <summary>
    /// Keeps the run's highest daily mortality; true when a new record is set after the first one while the
    /// population is below its start.
    /// </summary>
    public bool NewMortality(long mortality)
    {
        long previous = Run.MaxMortality;
        if (mortality <= previous)
        {
            return false;
        }

        Run.MaxMortality = mortality;
        return previous != 0 && Run.lastDayInfo.Population < Run.StartPopulation;
    }

    public void ActivateMultiplierDeath()
    {
        Run.multiplierDeathData.isActivate = true;
        host.MarkDirty();
    }

    public void DeactivateMultiplierDeath()
    {
        Run.multiplierDeathData = new MultiplierDeathData();
        host.MarkDirty();
    }

    public void SetCountColony(int countColony)
    {
        Run.countColony = countColony;
        host.MarkDirty();
    }

    /// <summary>Makes <paramref name="populations"/> itself the run's saved population history.</summary>
    public void SetListPopulation(List<long> populations)
    {
        ArgumentNullException.ThrowIfNull(populations);
        Run.populationList = populations;
        host.MarkDirty();
    }

    public void AddListPopulation(long population)
    {
        Run.populationList.Add(population);
        host.MarkDirty();
    }

    /// <summary>Counts one more check at or above the ten-day kill threshold of <paramref name="statisticValue"/>.</summary>
    public void CheckAchievementWin(StatisticValues statisticValue, long death)
    {
        AchievementsController achievements = AchievementsController.Instance;

        // Read without building the achievement views: the kill counters run every day.
        if (achievements.FirstAchievement(statisticValue) is not { } first)
        {
            // Said once per counter: the check runs every day.
            if (unconfiguredKillCounters.Add(statisticValue))
            {
                host.Runtime.Log.Warning($"No achievement is configured for the kill counter {statisticValue}; nothing is counted.");
            }

            return;
        }

        if (death >= first.HelperValue)
        {
            achievements.Increment(first.StatValue, 1);
        }
    }

    private EventDate? FindEventDate(EventType type) => Run.EventsDates.Find(record => record.eventType == type);
}
