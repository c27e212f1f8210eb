using Achievements;
namespace orvanta;

// The run record's event levels and launches, modificator state and upgrades, mortality record, colonies,
// population history and the ten-day kill check.
public sealed partial class DataManager
{
    private readonly HashSet<StatisticValues> unconfiguredKillCounters = [];

    private VardeluneData RunRecord => data.VardeluneData;

    /// <summary>The kind's level record, created at level 1 on first need; a read can therefore mark the profile.</summary>
    public EventDate GetEventDate(EventType type)
    {
        EventDate? found = FindEventDate(type);
        if (found is not null)
        {
            return found;
        }

        var created = new EventDate { eventType = type, Lvl = 1 };
        RunRecord.EventsDates.Add(created);
        SetDataDirty();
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
            RunRecord.EventsDates.Add(new EventDate { eventType = type, isSave = true, Lvl = lvl });
        }

        SetDataDirty();
    }

    public int GetLevel(EventType type) => GetEventDate(type).Lvl;

    public void EventLevelUp(EventType type) => SetLevelEvent(type, GetEventDate(type).Lvl + 1);

    /// <summary>Whether the kind is neither unlocked for good nor lent to this run.</summary>
    public bool IsLock(EventType type) => !data.PlayerData.UnlockEventTypes.Contains(type) && RunRecord.eventTempType != type;

    public void SetInfoMedicine(float koef, float priority)
    {
        MedicineData record = RunRecord.medicineData;
        (record.koefMod, record.priorityMod, record.isSave) = (koef, priority, true);
    }

    public void SetInfoEducation(float koef, float priority)
    {
        EducationData record = RunRecord.educationData;
        (record.koefMod, record.priorityMod, record.isSave) = (koef, priority, true);
    }

    public void SetInfoEnvironmentProtection(float koefMod, float priorityMod)
    {
        EnvironmentProtectionDate record = RunRecord.environmentProtectionDate;
        (record.koefMod, record.priorityMod, record.isSave) = (koefMod, priorityMod, true);
    }

    public void SetInfoGenetics(float koefMod, float priorityMod)
    {
        GeneticsDate record = RunRecord.geneticsDate;
        (record.koefMod, record.priorityMod, record.isSave) = (koefMod, priorityMod, true);
    }

    public void SetInfoZKF(float koefMod, float priorityMod)
    {
        ZKFDate record = RunRecord.zkfDate;
        (record.koefMod, record.priorityMod, record.isSave) = (koefMod, priorityMod, true);
    }

    public void SetInfoGeologicalProtection(float koefMod, float priorityMod)
    {
        GeologicalProtectionDate record = RunRecord.geologicalProtectionDate;
        (record.koefMod, record.priorityMod, record.isSave) = (koefMod, priorityMod, true);
    }

    public void SetInfoArmy(float koefMod, float priorityMod)
    {
        ArmyDate record = RunRecord.armyDate;
        (record.koefMod, record.priorityMod, record.isSave) = (koefMod, priorityMod, true);
    }

    public void SetInfoFertility(float koefPopulationL)
    {
        RunRecord.fertilityDate.koefL = koefPopulationL;
        RunRecord.fertilityDate.isSave = true;
    }

    /// <summary>Sets the pending change of the births divisor, or adds to it when <paramref name="isSet"/> is false.</summary>
    public void SetInfoKoefFertility(float koef, bool isSet) =>
        RunRecord.fertilityDate.koefN = isSet ? koef : RunRecord.fertilityDate.koefN + koef;

    public UpgradeData SetInfoUpgradeModificator(ModificatorUpgradeConfig modConfig)
    {
        ArgumentNullException.ThrowIfNull(modConfig);
        var upgrade = new UpgradeData
        {
            keyName = modConfig.KeyNameMod,
            ModificatorType = modConfig.ModType,
            Level = modConfig.LevelMod,
            MaxLevel = modConfig.MaxLevelMod,
            baseCost = modConfig.BaseCost,
        };
        RunRecord.Upgrades.Add(upgrade);
        SetDataDirty();
        return upgrade;
    }

    // Read by six modificators every day, so it loops rather than allocating a predicate.
    public UpgradeData? GetUpgradeInfo(ModificatorType type)
    {
        foreach (UpgradeData upgrade in RunRecord.Upgrades)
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
            GameAnalytics.UpgradeMod(RunRecord.lastDayId, type, upgrade.Level);
        }

        SetDataDirty();
    }

    /// <summary>
    /// Keeps the run's highest daily mortality; true when a new record is set after the first one while the
    /// population is below its start.
    /// </summary>
    public bool NewMortality(long mortality)
    {
        long previous = RunRecord.MaxMortality;
        if (mortality <= previous)
        {
            return false;
        }

        RunRecord.MaxMortality = mortality;
        return previous != 0 && RunRecord.lastDayInfo.Population < RunRecord.StartPopulation;
    }

    public void ActivateMultiplierDeath()
    {
        RunRecord.multiplierDeathData.isActivate = true;
        SetDataDirty();
    }

    public void DeactivateMultiplierDeath()
    {
        RunRecord.multiplierDeathData = new MultiplierDeathData();
        SetDataDirty();
    }

    public void SetCountColony(int countColony)
    {
        RunRecord.countColony = countColony;
        SetDataDirty();
    }

    /// <summary>Makes <paramref name="populations"/> itself the run's saved population history.</summary>
    public void SetListPopulation(List<long> populations)
    {
        ArgumentNullException.ThrowIfNull(populations);
        RunRecord.populationList = populations;
        SetDataDirty();
    }

    public void AddListPopulation(long population)
    {
        RunRecord.populationList.Add(population);
        SetDataDirty();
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
                Runtime.Log.Warning($"No achievement is configured for the kill counter {statisticValue}; nothing is counted.");
            }

            return;
        }

        if (death >= first.HelperValue)
        {
            achievements.Increment(first.StatValue, 1);
        }
    }

    private EventDate? FindEventDate(EventType type) => RunRecord.EventsDates.Find(record => record.eventType == type);
}
