namespace orvanta;

// The player-wide record, which survives every new run, and the player's items and boxes.
public sealed partial class DataManager
{
    public GameModeData ModeData => data.PlayerData.gameModeData;

    public int LuckySpin => data.PlayerData.LuckySpins;

    private PlayerData Player => data.PlayerData;

    public void UnlockEvent(EventType type) => player.UnlockEvent(type);

    public bool UnlockPlanet(NamePlanet planet) => player.UnlockPlanet(planet);

    public StatisticPlanet GetStatisticPlanet(NamePlanet planet) => player.GetStatisticPlanet(planet);

    public void StartStatisticPlanet(NamePlanet planet) => player.StartStatisticPlanet(planet);

    public void AddWinStatisticPlanet(NamePlanet planet) => player.AddWinStatisticPlanet(planet);

    public void AddItem(ItemsEnum item, int count, int lvl) => inventory.AddItem(item, count, lvl);

    public void RemoveItem(ItemsEnum item, int count, int lvl) => inventory.RemoveItem(item, count, lvl);

    public void ActivateItem(ItemsTypeEnum type, ItemsEnum item, int lvl, int idStartDay, int idEndDay) =>
        inventory.ActivateItem(new ItemActivateInfo(type, item, lvl, idStartDay, idEndDay));

    public void ActivateItem(ItemsTypeEnum type, ItemsEnum item, int lvl, long timerActivate) =>
        inventory.ActivateItem(new ItemActivateInfo(type, item, lvl, timerActivate));

    /// <summary>Removes the first active record of <paramref name="item"/>, whatever its level.</summary>
    public void DeactivateItem(ItemsEnum item) => inventory.DeactivateItem(item);

    /// <summary>Moves the end moment of a timed active item; nothing when the item and level are not at work.</summary>
    public void ChangeTimerItem(ItemsEnum item, int lvl, long timerActivate) => inventory.ChangeTimerItem(item, lvl, timerActivate);

    public ItemActivateInfo? GetInfoActivateItem(ItemsEnum item, int lvl) => inventory.GetInfoActivateItem(item, lvl);

    /// <summary>Puts the box into the first empty slot.</summary>
    /// <returns>The slot's id, or -1 when every slot holds a box.</returns>
    public int AddBox(TypeBoxEnum box, int openSecond) => inventory.AddBox(box, openSecond);

    /// <summary>Moves the slot's opening moment; a negative <paramref name="addSecond"/> brings it closer.</summary>
    public void ChangeTimeBox(int idBox, int addSecond) => inventory.ChangeTimeBox(idBox, addSecond);

    public bool RemoveBox(int id) => inventory.RemoveBox(id);

    /// <summary>The slot with that id; a missing slot of the ids 0 to 3 is made empty while fewer than four exist.</summary>
    public BoxData? GetInfoBox(int id) => inventory.GetInfoBox(id);

    /// <summary>The given list itself becomes the saved sectors.</summary>
    public void SetNewLuckyWheel(List<LuckyWheelData> luckyWheelDatas) => tickets.SetNewLuckyWheel(luckyWheelDatas);

    public void SetNextDaily(DateTime next, int day, bool autoSave) => player.SetNextDaily(next, day, autoSave);

    /// <summary>Records a taken reward; with <paramref name="autoSave"/> the whole profile is written at once.</summary>
    public void AddGetAchievement(AchievementNames name, bool autoSave) => player.AddGetAchievement(name, autoSave);

    public bool IsGetAchievement(AchievementNames name) => player.IsGetAchievement(name);

    public BonusDate GetBonusDate(BonusStaticType bonusType) => player.GetBonusDate(bonusType);

    public void SetLevelBonus(BonusStaticType bonusType, int lvl) => player.SetLevelBonus(bonusType, lvl);

    public int GetLevel(BonusStaticType bonusType) => GetBonusDate(bonusType).Lvl;

    public void BonusLevelUp(BonusStaticType bonusType) => SetLevelBonus(bonusType, GetLevel(bonusType) + 1);

    /// <summary>The first-start tutorial is over.</summary>
    public void FinishTutor() => player.SetFlag(ref Player.isFirstStart, false);

    public void StartFirstEvent() => player.SetFlag(ref Player.isFirstEvent, true);

    public void StartFirstDamageRocket() => player.SetFlag(ref Player.isFirstDamageRocket, true);

    public void StartFirstMarsEvents() => player.SetFlag(ref Player.isFirstMarsEvents, true);

    public void StartFirstStartEvent() => player.SetFlag(ref Player.isFirstStartEvent, true);

    public void StartFirstTap() => player.SetFlag(ref Player.isFirstTap, true);

    public void StartFirstSatellite() => player.SetFlag(ref Player.isFirstSatellite, true);

    public void StartFirstRocket() => player.SetFlag(ref Player.isFirstRocket, true);

    public void StartFirstMars() => player.SetFlag(ref Player.isFirstMars, true);

    public void StartFirstShield() => player.SetFlag(ref Player.isFirstShield, true);

    public void StartFirstBunker() => player.SetFlag(ref Player.isFirstBunker, true);

    public void StartFirstDome() => player.SetFlag(ref Player.isFirstDome, true);

    public void StartFirstBonus() => player.SetFlag(ref Player.isFirstBonus, true);

    public void StartFirstMode() => player.SetFlag(ref Player.isFirstMode, true);

    public void StartFirstMarsMode() => player.SetFlag(ref Player.isFirstMarsMode, true);

    public void UpgradeGun() => player.UpgradeGun();

    public void UpgradeBullet() => player.UpgradeBullet();

    /// <summary>Adds mode tickets and tells the listeners even when nothing changed, so screens can refresh with 0.</summary>
    public void AddCountMode(int count) => tickets.AddCountMode(count);

    /// <returns>True when the tickets were spent or are unlimited; false for too few or a negative count.</returns>
    public bool SpendMode(int count) => tickets.SpendMode(count);

    public void AddModeListener(IModeGameListener listener) => tickets.ModeListeners.Add(listener);

    public void RemoveModeListener(IModeGameListener listener) => tickets.ModeListeners.Remove(listener);

    /// <summary>Adds free spins and tells the listeners even when nothing changed.</summary>
    public void AddLuckySpin(int luckySpin) => tickets.AddLuckySpin(luckySpin);

    public bool CheckForSpendLuckySpin(int luckySpin) => tickets.CheckForSpendLuckySpin(luckySpin);

    /// <summary>Spends free spins; spending the last one makes the next free spin due an hour later.</summary>
    public bool SpendLuckySpin(int luckySpin) => tickets.SpendLuckySpin(luckySpin);

    public void UpdateTimerLuckySpin(float timeLucky) => tickets.UpdateTimerLuckySpin(timeLucky);

    public void AddLuckySpinListener(ILuckySpinListener listener) => tickets.LuckySpinListeners.Add(listener);

    public void RemoveLuckySpinListener(ILuckySpinListener listener) => tickets.LuckySpinListeners.Remove(listener);

    /// <summary>Sets when the wheel's sectors are next refreshed.</summary>
    public void SetNewTimeLucky(float timeActivate) => tickets.SetNewTimeLucky(timeActivate);

    /// <summary>Turns adverts off for good: saved, and the banner and interstitials stop at once.</summary>
    public void DisableAds()
    {
        data.PlayerData.adsDisabled = true;
        Save();
        AdmobController.Current?.RemoveAds();
    }

    /// <summary>Sets the moment from which the next advert may show and tells the game scene to re-read it.</summary>
    public void UpdateTimerAds(float timeAds) => tickets.UpdateTimerAds(timeAds, UpdateTimeAdsAction);

    public void SetNewTimerSale(int sale, float timerSale) => tickets.SetNewTimerSale(sale, timerSale);
}
