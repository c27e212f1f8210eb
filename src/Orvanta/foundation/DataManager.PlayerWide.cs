namespace orvanta;

/// <summary>Operations on the player-wide record, which survives every new run.</summary>
public sealed partial class DataManager
{
    private const int BoxSlotCount = 4;
    private const float LuckySpinRefillSeconds = 3600f;

    public GameModeData ModeData => data.PlayerData.gameModeData;

    public int LuckySpin => data.PlayerData.LuckySpins;

    private PlayerData Player => data.PlayerData;

    public void UnlockEvent(EventType type)
    {
        Player.UnlockEventTypes.Add(type);
        SetDataDirty();
    }

    public bool UnlockPlanet(NamePlanet planet)
    {
        if (Player.UnlockPlanetTypes.Contains(planet))
        {
            return false;
        }

        Player.UnlockPlanetTypes.Add(planet);
        SetDataDirty();
        return true;
    }

    public StatisticPlanet GetStatisticPlanet(NamePlanet planet)
    {
        StatisticPlanet? statistic = FindStatistic(planet);
        if (statistic is null)
        {
            statistic = new StatisticPlanet { NamePlanet = planet };
            Player.StatisticPlanets.Add(statistic);
            SetDataDirty();
        }

        return statistic;
    }

    public void StartStatisticPlanet(NamePlanet planet)
    {
        StatisticPlanet? statistic = FindStatistic(planet);
        if (statistic is null)
        {
            Player.StatisticPlanets.Add(new StatisticPlanet { NamePlanet = planet, CountStartGame = 1 });
        }
        else
        {
            statistic.CountStartGame++;
        }

        SetDataDirty();
    }

    public void AddWinStatisticPlanet(NamePlanet planet)
    {
        StatisticPlanet? statistic = FindStatistic(planet);
        if (statistic is null)
        {
            Player.StatisticPlanets.Add(new StatisticPlanet { NamePlanet = planet, CountStartGame = 1, CountCompleted = 1 });
        }
        else
        {
            statistic.CountCompleted++;
            statistic.CountStartGame = Math.Max(statistic.CountStartGame, statistic.CountCompleted);
        }

        SetDataDirty();
    }

    public void AddItem(ItemsEnum item, int count, int lvl)
    {
        ItemSaveInfo? stack = FindStack(item, lvl);
        if (stack is null)
        {
            Player.ItemSaveInfos.Add(new ItemSaveInfo(item, count, lvl));
        }
        else
        {
            stack.count += count;
        }

        SetDataDirty();
    }

    public void RemoveItem(ItemsEnum item, int count, int lvl)
    {
        ItemSaveInfo? stack = FindStack(item, lvl);
        if (stack is not null)
        {
            stack.count -= count;
            if (stack.count <= 0)
            {
                Player.ItemSaveInfos.Remove(stack);
            }
        }

        SetDataDirty();
    }

    public void ActivateItem(ItemsTypeEnum type, ItemsEnum item, int lvl, int idStartDay, int idEndDay) =>
        AddActiveItem(new ItemActivateInfo(type, item, lvl, idStartDay, idEndDay));

    public void ActivateItem(ItemsTypeEnum type, ItemsEnum item, int lvl, long timerActivate) =>
        AddActiveItem(new ItemActivateInfo(type, item, lvl, timerActivate));

    /// <summary>Removes the first active record of <paramref name="item"/>, whatever its level.</summary>
    public void DeactivateItem(ItemsEnum item)
    {
        int index = Player.ItemActivateInfos.FindIndex(info => info.item == item);
        if (index >= 0)
        {
            Player.ItemActivateInfos.RemoveAt(index);
        }

        SetDataDirty();
    }

    public ItemActivateInfo? GetInfoActivateItem(ItemsEnum item, int lvl) =>
        Player.ItemActivateInfos.Find(info => info.item == item && info.lvl == lvl);

    /// <summary>Puts the box into the first empty slot.</summary>
    /// <returns>The slot's id, or -1 when every slot holds a box.</returns>
    public int AddBox(TypeBoxEnum box, int openSecond)
    {
        BoxData? slot = Player.BoxDates.Find(candidate => candidate.typeBox == TypeBoxEnum.None);
        if (slot is null)
        {
            return -1;
        }

        slot.UpdateBox(box, DateValue.ToLong(Runtime.Clock.Now.AddSeconds(openSecond)), openSecond);
        SetDataDirty();
        return slot.id;
    }

    /// <summary>Moves the slot's opening moment; a negative <paramref name="addSecond"/> brings it closer.</summary>
    public void ChangeTimeBox(int idBox, int addSecond)
    {
        BoxData? slot = FindSlot(idBox);
        if (slot is null)
        {
            return;
        }

        DateTime moved;
        try
        {
            moved = DateValue.ToDate(slot.timeOpen).AddSeconds(addSecond);
        }
        catch (ArgumentOutOfRangeException)
        {
            Runtime.Log.Error($"The opening moment of box slot {idBox} cannot move by {addSecond} s; it is left as it is.");
            return;
        }

        slot.timeOpen = DateValue.ToLong(moved);
        SetDataDirty();
    }

    public bool RemoveBox(int id)
    {
        int index = Player.BoxDates.FindIndex(slot => slot.id == id);
        if (index < 0 || Player.BoxDates[index].typeBox == TypeBoxEnum.None)
        {
            return false;
        }

        Player.BoxDates[index] = new BoxData(id);
        SetDataDirty();
        return true;
    }

    /// <summary>The slot with that id; a missing slot of the ids 0 to 3 is made empty while fewer than four exist.</summary>
    public BoxData? GetInfoBox(int id)
    {
        BoxData? slot = FindSlot(id);
        if (slot is not null || id is < 0 or >= BoxSlotCount || Player.BoxDates.Count >= BoxSlotCount)
        {
            return slot;
        }

        // Placed among the others in id order, so a slot's id stays its position.
        slot = new BoxData(id);
        int index = Player.BoxDates.FindIndex(other => other.id > id);
        Player.BoxDates.Insert(index < 0 ? Player.BoxDates.Count : index, slot);
        SetDataDirty();
        return slot;
    }

    /// <summary>The given list itself becomes the saved sectors.</summary>
    public void SetNewLuckyWheel(List<LuckyWheelData> luckyWheelDatas)
    {
        ArgumentNullException.ThrowIfNull(luckyWheelDatas);
        Player.LuckyWheelData = luckyWheelDatas;
        SetDataDirty();
    }

    public void SetNextDaily(DateTime next, int day, bool autoSave)
    {
        Player.dailyReward.day = day;
        Player.dailyReward.NextDaySession = DateValue.ToText(next);
        if (autoSave)
        {
            SetDataDirty();
        }
    }

    /// <summary>Records a taken reward; with <paramref name="autoSave"/> the whole profile is written at once.</summary>
    public void AddGetAchievement(AchievementNames name, bool autoSave)
    {
        Player.GetAchievement.Add(name);
        if (autoSave)
        {
            Save();
        }
    }

    public bool IsGetAchievement(AchievementNames name) => Player.GetAchievement.Contains(name);

    public BonusDate GetBonusDate(BonusStaticType bonusType)
    {
        BonusDate? bonus = FindBonus(bonusType);
        if (bonus is null)
        {
            bonus = new BonusDate(bonusType, isSave: false, lvl: 1);
            Player.BonusDates.Add(bonus);
            SetDataDirty();
        }

        return bonus;
    }

    public void SetLevelBonus(BonusStaticType bonusType, int lvl)
    {
        BonusDate? bonus = FindBonus(bonusType);
        if (bonus is null)
        {
            Player.BonusDates.Add(new BonusDate(bonusType, isSave: true, lvl));
        }
        else
        {
            bonus.Lvl = lvl;
            bonus.isSave = true;
        }

        SetDataDirty();
    }

    public int GetLevel(BonusStaticType bonusType) => GetBonusDate(bonusType).Lvl;

    public void BonusLevelUp(BonusStaticType bonusType) => SetLevelBonus(bonusType, GetLevel(bonusType) + 1);

    /// <summary>The first-start tutorial is over.</summary>
    public void FinishTutor() => SetFlag(ref Player.isFirstStart, false);

    public void StartFirstEvent() => SetFlag(ref Player.isFirstEvent, true);

    public void StartFirstDamageRocket() => SetFlag(ref Player.isFirstDamageRocket, true);

    public void StartFirstMarsEvents() => SetFlag(ref Player.isFirstMarsEvents, true);

    public void StartFirstStartEvent() => SetFlag(ref Player.isFirstStartEvent, true);

    public void StartFirstTap() => SetFlag(ref Player.isFirstTap, true);

    public void StartFirstSatellite() => SetFlag(ref Player.isFirstSatellite, true);

    public void StartFirstRocket() => SetFlag(ref Player.isFirstRocket, true);

    public void StartFirstMars() => SetFlag(ref Player.isFirstMars, true);

    public void StartFirstShield() => SetFlag(ref Player.isFirstShield, true);

    public void StartFirstBunker() => SetFlag(ref Player.isFirstBunker, true);

    public void StartFirstDome() => SetFlag(ref Player.isFirstDome, true);

    public void StartFirstBonus() => SetFlag(ref Player.isFirstBonus, true);

    public void StartFirstMode() => SetFlag(ref Player.isFirstMode, true);

    public void StartFirstMarsMode() => SetFlag(ref Player.isFirstMarsMode, true);

    public void UpgradeGun()
    {
        Player.LvlGun++;
        SetDataDirty();
    }

    public void UpgradeBullet()
    {
        Player.LvlBullet++;
        SetDataDirty();
    }

    /// <summary>Adds mode tickets and tells the listeners even when nothing changed, so screens can refresh with 0.</summary>
    public void AddCountMode(int count)
    {
        GameModeData mode = Player.gameModeData;
        mode.countMode = AddedCount(mode.countMode, count);
        TellMode();
        SetDataDirty();
    }

    /// <returns>True when the tickets were spent or are unlimited; false for too few or a negative count.</returns>
    public bool SpendMode(int count)
    {
        GameModeData mode = Player.gameModeData;
        if (mode.infinity)
        {
            return true;
        }

        if (count < 0 || mode.countMode < count)
        {
            return false;
        }

        mode.countMode = Math.Max(0, mode.countMode - count);
        TellMode();
        SetDataDirty();
        return true;
    }

    public void AddModeListener(IModeGameListener listener) => AddListener(modeListeners, listener);

    public void RemoveModeListener(IModeGameListener listener) => modeListeners.Remove(listener);

    /// <summary>Adds free spins and tells the listeners even when nothing changed.</summary>
    public void AddLuckySpin(int luckySpin)
    {
        int old = Player.LuckySpins;
        Player.LuckySpins = AddedCount(old, luckySpin);
        TellLuckySpin(old);
        SetDataDirty();
    }

    public bool CheckForSpendLuckySpin(int luckySpin) => Player.LuckySpins >= luckySpin;

    /// <summary>Spends free spins; spending the last one makes the next free spin due an hour later.</summary>
    public bool SpendLuckySpin(int luckySpin)
    {
        if (luckySpin < 0 || !CheckForSpendLuckySpin(luckySpin))
        {
            return false;
        }

        int old = Player.LuckySpins;
        Player.LuckySpins = Math.Max(0, old - luckySpin);
        if (Player.LuckySpins <= 0)
        {
            UpdateTimerLuckySpin(LuckySpinRefillSeconds);
        }

        TellLuckySpin(old);
        SetDataDirty();
        return true;
    }

    public void UpdateTimerLuckySpin(float timeLucky)
    {
        Player.timerLucky = FromNow(timeLucky);
        SetDataDirty();
    }

    public void AddLuckySpinListener(ILuckySpinListener listener) => AddListener(luckySpinListeners, listener);

    public void RemoveLuckySpinListener(ILuckySpinListener listener) => luckySpinListeners.Remove(listener);

    /// <summary>Sets when the wheel's sectors are next refreshed.</summary>
    public void SetNewTimeLucky(float timeActivate)
    {
        Player.timerDisplayLucky = FromNow(timeActivate);
        SetDataDirty();
    }

    /// <summary>Sets the moment from which the next advert may show and tells the game scene to re-read it.</summary>
    public void UpdateTimerAds(float timeAds)
    {
        Player.timerAds = FromNow(timeAds);
        UpdateTimeAdsAction?.Invoke();
        SetDataDirty();
    }

    public void SetNewTimerSale(int sale, float timerSale)
    {
        Player.idSale = sale;
        Player.timerSale = FromNow(timerSale);
        SetDataDirty();
    }

    // Compared in 64 bits, so a damaged negative balance cannot overflow the limit check.
    private static int AddedCount(int balance, int amount) => amount < WalletLimit - balance ? balance + amount : balance;

    private long FromNow(float seconds) => DateValue.ToLong(Runtime.Clock.Now.AddSeconds(seconds));

    private StatisticPlanet? FindStatistic(NamePlanet planet) => Player.StatisticPlanets.Find(statistic => statistic.NamePlanet == planet);

    private ItemSaveInfo? FindStack(ItemsEnum item, int lvl) => Player.ItemSaveInfos.Find(stack => stack.item == item && stack.lvl == lvl);

    private BoxData? FindSlot(int id) => Player.BoxDates.Find(slot => slot.id == id);

    private BonusDate? FindBonus(BonusStaticType bonusType) => Player.BonusDates.Find(bonus => bonus.bonusType == bonusType);

    private void AddActiveItem(ItemActivateInfo info)
    {
        if (GetInfoActivateItem(info.item, info.lvl) is null)
        {
            Player.ItemActivateInfos.Add(info);
        }

        SetDataDirty();
    }

    private void SetFlag(ref bool flag, bool value)
    {
        flag = value;
        SetDataDirty();
    }

    private void TellMode()
    {
        GameModeData mode = Player.gameModeData;
        foreach (IModeGameListener listener in modeListeners)
        {
            listener.OnModeChange(mode.countMode, mode.infinity);
        }
    }

    private void TellLuckySpin(int old)
    {
        foreach (ILuckySpinListener listener in luckySpinListeners)
        {
            listener.OnLuckySpinChange(Player.LuckySpins, old);
        }
    }
}
