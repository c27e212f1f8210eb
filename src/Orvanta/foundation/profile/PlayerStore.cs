namespace orvanta;

/// <summary>
/// The player-wide record, which survives every new run: unlocks, planet statistics, the daily reward, taken
/// rewards, bonus levels, tutorial flags and gun upgrades.
/// </summary>
public sealed class PlayerStore(IProfileHost host)
{
    private PlayerData Player => host.Data.PlayerData;

    public void UnlockEvent(EventType type)
    {
        Player.UnlockEventTypes.Add(type);
        host.MarkDirty();
    }

    public bool UnlockPlanet(NamePlanet planet)
    {
        if (Player.UnlockPlanetTypes.Contains(planet))
        {
            return false;
        }

        Player.UnlockPlanetTypes.Add(planet);
        host.MarkDirty();
        return true;
    }

    public StatisticPlanet GetStatisticPlanet(NamePlanet planet)
    {
        StatisticPlanet? statistic = Player.StatisticPlanets.Find(candidate => candidate.NamePlanet == planet);
        if (statistic is null)
        {
            statistic = new StatisticPlanet { NamePlanet = planet };
            Player.StatisticPlanets.Add(statistic);
            host.MarkDirty();
        }

        return statistic;
    }

    public void StartStatisticPlanet(NamePlanet planet)
    {
        GetStatisticPlanet(planet).CountStartGame++;
        host.MarkDirty();
    }

    /// <summary>Counts a win; a planet won without a recorded start counts as started once.</summary>
    public void AddWinStatisticPlanet(NamePlanet planet)
    {
        StatisticPlanet statistic = GetStatisticPlanet(planet);
        statistic.CountCompleted++;
        statistic.CountStartGame = Math.Max(statistic.CountStartGame, statistic.CountCompleted);
        host.MarkDirty();
    }

    public void SetNextDaily(DateTime next, int day, bool autoSave)
    {
        Player.dailyReward.day = day;
        Player.dailyReward.NextDaySession = DateValue.ToText(next);
        if (autoSave)
        {
            host.MarkDirty();
        }
    }

    /// <summary>Records a taken reward; with <paramref name="autoSave"/> the whole profile is written at once.</summary>
    public void AddGetAchievement(AchievementNames name, bool autoSave)
    {
        Player.GetAchievement.Add(name);
        if (autoSave)
        {
            host.SaveNow();
        }
    }

    public bool IsGetAchievement(AchievementNames name) => Player.GetAchievement.Contains(name);

    public BonusDate GetBonusDate(BonusStaticType bonusType)
    {
        BonusDate? bonus = Player.BonusDates.Find(candidate => candidate.bonusType == bonusType);
        if (bonus is null)
        {
            bonus = new BonusDate(bonusType, isSave: false, lvl: 1);
            Player.BonusDates.Add(bonus);
            host.MarkDirty();
        }

        return bonus;
    }

    public void SetLevelBonus(BonusStaticType bonusType, int lvl)
    {
        BonusDate bonus = GetBonusDate(bonusType);
        bonus.Lvl = lvl;
        bonus.isSave = true;
        host.MarkDirty();
    }

    /// <summary>Sets one of the player's tutorial flags, which <paramref name="flag"/> points into.</summary>
    public void SetFlag(ref bool flag, bool value)
    {
        flag = value;
        host.MarkDirty();
    }

    public void UpgradeGun()
    {
        Player.LvlGun++;
        host.MarkDirty();
    }

    public void UpgradeBullet()
    {
        Player.LvlBullet++;
        host.MarkDirty();
    }
}
