/*
 * Checks the lasting progress in the player record: planet statistics and unlocks, items, bonus
 * levels, achievement rewards, first-time flags and daily rewards. Tests act through Store and
 * then read Player, the live record, or the save read back from disk. Dirty shows that a deferred
 * save is waiting, and Settle lets it run where a test must tell a new mark from an older one.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation.Profile.Player;

public sealed class PlayerProgressTests : PlayerRecordTest
{
    private const ItemsEnum Armageddon = ItemsEnum.ItemArmageddon;
    /// <summary>
    /// An item kind, not the wallet balance.
    /// </summary>
    private const ItemsEnum Money = ItemsEnum.ItemMoney;

    /// <summary>Runs started (S) and won (W) on Mars, in order; the counts read afterwards.</summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("S", 1, 0)]
    [InlineData("W", 1, 1)]
    [InlineData("WW", 2, 2)]
    [InlineData("SSW", 2, 1)]
    [InlineData("SWW", 2, 2)]
    [InlineData("WWS", 3, 2)]
    public void AWinCountsAStartWhenNoneWasCounted(string runs, int started, int completed)
    {
        // A win adds a completion and raises the starts only if they would fall behind. In SWW the
        // first win uses the counted start (1, 1) and the second has none left, so both rise to
        // (2, 2); in SSW the starts stay at 2.
        foreach (char run in runs)
        {
            if (run == 'S')
            {
                Store.StartStatisticPlanet(NamePlanet.Mars);
            }
            else
            {
                Store.AddWinStatisticPlanet(NamePlanet.Mars);
            }
        }

        // For the empty row this read is the first access: it creates the record, which is why
        // Dirty holds there as well.
        StatisticPlanet statistic = Store.GetStatisticPlanet(NamePlanet.Mars);

        Assert.Equal((started, completed), (statistic.CountStartGame, statistic.CountCompleted));
        Assert.Single(Player.StatisticPlanets, record => record.NamePlanet == NamePlanet.Mars);
        Assert.True(Dirty);
    }

    [Fact]
    public void ReadingExistingStatisticsLeavesTheProfileClean()
    {
        // The first read may create the record and request a save, so that has to settle before
        // the second read is judged.
        StatisticPlanet created = Store.GetStatisticPlanet(NamePlanet.Earth);
        Settle();

        Assert.Same(created, Store.GetStatisticPlanet(NamePlanet.Earth));
        Assert.False(Dirty);
    }

    [Fact]
    public void APlanetIsUnlockedOnce()
    {
        // The start profile already has Earth unlocked, so this is refused and leaves nothing to
        // save.
        Assert.False(Store.UnlockPlanet(NamePlanet.Earth));
        Assert.False(Dirty);

        Assert.True(Store.UnlockPlanet(NamePlanet.Mars));
        Assert.False(Store.UnlockPlanet(NamePlanet.Mars));
        Assert.Equal([NamePlanet.Earth, NamePlanet.Mars], Player.UnlockPlanetTypes);
        Assert.True(Dirty);
    }

    [Fact]
    public void ItemStacksAreKeptPerItemAndLevelAndAnEmptiedStackGoes()
    {
        // Emptied so that Stacks shows only what this test adds.
        Player.ItemSaveInfos = [];

        // AddItem takes the count before the level, while Stacks lists the level before the count.
        // Item and level together pick the stack: 2 + 3 make 5 at level 1, and level 2 gets its
        // own.
        Store.AddItem(Armageddon, 2, 1);
        Store.AddItem(Armageddon, 3, 1);
        Store.AddItem(Armageddon, 1, 2);
        Store.AddItem(Money, 4, 1);
        Assert.Equal([(Armageddon, 1, 5), (Armageddon, 2, 1), (Money, 1, 4)], Stacks());

        // Removing exactly what is held deletes the stack, and so does removing 9 of 4, which is
        // not refused. An item that is not held is ignored.
        Store.RemoveItem(Armageddon, 5, 1);
        Store.RemoveItem(Money, 9, 1);
        Store.RemoveItem(ItemsEnum.ItemStopFertility, 1, 1);
        Assert.Equal([(Armageddon, 2, 1)], Stacks());

        // Negative counts are taken as they come: a lowered stack stays at 0, a negative removal adds.
        Store.AddItem(Armageddon, -1, 2);
        Assert.Equal([(Armageddon, 2, 0)], Stacks());
        Store.RemoveItem(Armageddon, -3, 2);
        Assert.Equal([(Armageddon, 2, 3)], Stacks());
        Assert.True(Dirty);
    }

    [Fact]
    public void AnItemLevelIsActivatedOnceAndDeactivationTakesTheFirstOfTheItem()
    {
        Player.ItemActivateInfos = [];

        // One overload stores a start and end day, the other a clock moment; each leaves the
        // other's fields at 0.
        Store.ActivateItem(ItemsTypeEnum.ItemArmageddon, Armageddon, 2, 10, 14);
        Store.ActivateItem(ItemsTypeEnum.ItemArmageddon, Armageddon, 1, At(600));
        Settle();
        // Level 2 is already active, so this moment is dropped and the day range below is
        // unchanged. The profile is marked all the same, and the Settle before it ties the mark to
        // this call.
        Store.ActivateItem(ItemsTypeEnum.ItemArmageddon, Armageddon, 2, At(60));
        Assert.True(Dirty);

        ItemActivateInfo? byDays = Store.GetInfoActivateItem(Armageddon, 2);
        ItemActivateInfo? byClock = Store.GetInfoActivateItem(Armageddon, 1);
        Assert.Equal((10, 14, 0L), (byDays?.startId, byDays?.endDayId, byDays?.timerActivate));
        Assert.Equal((0, 0, At(600)), (byClock?.startId, byClock?.endDayId, byClock?.timerActivate));
        Assert.Null(Store.GetInfoActivateItem(Armageddon, 3));

        // No level is given, so the entry activated first goes, here level 2. An item with no
        // active entry changes nothing.
        Store.DeactivateItem(Armageddon);
        Assert.Equal([1], Player.ItemActivateInfos.Select(info => info.lvl));
        Store.DeactivateItem(Money);
        Assert.Single(Player.ItemActivateInfos);
    }

    [Fact]
    public void ABonusStartsUnsavedAtLevelOneAndEachLevelUpSavesTheNextLevel()
    {
        Player.BonusDates = [];

        // Reading a bonus that has no record creates one at level 1 with isSave false, and that
        // already requests a save.
        BonusDate read = Store.GetBonusDate(BonusStaticType.CashBonus);
        Assert.Equal((false, 1), (read.isSave, read.Lvl));
        Assert.True(Dirty);
        Settle();

        // The record now exists, so reading its level leaves the profile clean.
        Assert.Equal(1, Store.GetLevel(BonusStaticType.CashBonus));
        Assert.False(Dirty);

        // CashBonus goes from 1 to 3 in two steps. EventDamage has no record yet, so it is created
        // at 1 and raised to 2. SetLevelBonus stores the 0 as given instead of starting from 1.
        Store.BonusLevelUp(BonusStaticType.CashBonus);
        Store.BonusLevelUp(BonusStaticType.CashBonus);
        Store.BonusLevelUp(BonusStaticType.EventDamage);
        Store.SetLevelBonus(BonusStaticType.ShieldPenetration, 0);

        Assert.Equal(
            [(BonusStaticType.CashBonus, true, 3), (BonusStaticType.EventDamage, true, 2), (BonusStaticType.ShieldPenetration, true, 0)],
            Player.BonusDates.Select(bonus => (bonus.bonusType, bonus.isSave, bonus.Lvl)));
        Assert.True(Dirty);
    }

    [Fact]
    public void ATakenAchievementRewardIsWrittenAtOnce()
    {
        Store.AddGetAchievement(AchievementNames.KillPeople20000000ToDay10, autoSave: true);

        // No frame has run since the call, so the reward found in the save was written directly
        // and not by the deferred save.
        Assert.False(Dirty);
        Assert.Contains(AchievementNames.KillPeople20000000ToDay10, ProfileStart.ReadSaved(Host).PlayerData.GetAchievement);
        Assert.True(Store.IsGetAchievement(AchievementNames.KillPeople20000000ToDay10));
        Assert.False(Store.IsGetAchievement(AchievementNames.KillPeople10000000ToDay10));

        // Leaves a deferred save waiting; the reward saved after it must not cancel that request.
        Store.UpgradeGun();
        Store.AddGetAchievement(AchievementNames.KillPeople10000000ToDay10, autoSave: true);
        Assert.True(Dirty);

        // Without autoSave nothing is written on the spot, so the save read right away lacks the
        // reward.
        Store.AddGetAchievement(AchievementNames.KillPeople30000000ToDay10, autoSave: false);
        Assert.DoesNotContain(AchievementNames.KillPeople30000000ToDay10, ProfileStart.ReadSaved(Host).PlayerData.GetAchievement);
    }

    /// <summary>
    /// Each row pairs an operation with its flag by name. Reflection needs the operation to be a
    /// public method without parameters or overloads, and the flag to be a public bool field.
    /// </summary>
    [Theory]
    [InlineData(nameof(DataManager.StartFirstEvent), nameof(PlayerData.isFirstEvent))]
    [InlineData(nameof(DataManager.StartFirstDamageRocket), nameof(PlayerData.isFirstDamageRocket))]
    [InlineData(nameof(DataManager.StartFirstMarsEvents), nameof(PlayerData.isFirstMarsEvents))]
    [InlineData(nameof(DataManager.StartFirstStartEvent), nameof(PlayerData.isFirstStartEvent))]
    [InlineData(nameof(DataManager.StartFirstTap), nameof(PlayerData.isFirstTap))]
    [InlineData(nameof(DataManager.StartFirstSatellite), nameof(PlayerData.isFirstSatellite))]
    [InlineData(nameof(DataManager.StartFirstRocket), nameof(PlayerData.isFirstRocket))]
    [InlineData(nameof(DataManager.StartFirstMars), nameof(PlayerData.isFirstMars))]
    [InlineData(nameof(DataManager.StartFirstShield), nameof(PlayerData.isFirstShield))]
    [InlineData(nameof(DataManager.StartFirstBunker), nameof(PlayerData.isFirstBunker))]
    [InlineData(nameof(DataManager.StartFirstDome), nameof(PlayerData.isFirstDome))]
    [InlineData(nameof(DataManager.StartFirstBonus), nameof(PlayerData.isFirstBonus))]
    [InlineData(nameof(DataManager.StartFirstMode), nameof(PlayerData.isFirstMode))]
    [InlineData(nameof(DataManager.StartFirstMarsMode), nameof(PlayerData.isFirstMarsMode))]
    [InlineData(nameof(DataManager.FinishTutor), nameof(PlayerData.isFirstStart))]
    public void EachTipOperationFlipsItsOwnFlagOnly(string operation, string flag)
    {
        // Takes all public bool fields, so a newly added flag is guarded without a change here.
        // Properties are not seen by GetFields.
        string[] flags = [.. typeof(PlayerData).GetFields().Where(field => field.FieldType == typeof(bool)).Select(field => field.Name)];
        Dictionary<string, bool> before = flags.ToDictionary(name => name, Flag);

        typeof(DataManager).GetMethod(operation)!.Invoke(Store, null);

        // Compared with the value before the call, because the test does not assume whether a flag
        // starts as true or false.
        Assert.Equal(!before[flag], Flag(flag));
        Assert.All(flags.Where(name => name != flag), name => Assert.Equal(before[name], Flag(name)));
        Assert.True(Dirty);
    }

    [Fact]
    public void TheDailyBonusMomentIsKeptAsDecimalTextAndMarksOnlyWithAutoSave()
    {
        Store.SetNextDaily(Now.AddHours(24), 3, autoSave: false);
        Assert.False(Dirty);
        // 24 hours are 86,400 seconds. The invariant culture keeps the expected text independent
        // of the machine's language.
        Assert.Equal((At(86_400).ToString(System.Globalization.CultureInfo.InvariantCulture), 3), (Player.dailyReward.NextDaySession, Player.dailyReward.day));

        var sectors = new List<LuckyWheelData> { new() { rewardType = RewardTypeEnum.Money, valueReward = 5 } };
        Store.SetNewLuckyWheel(sectors);
        // The store keeps the very list it was given, so a later change to that list would change
        // the profile.
        Assert.Same(sectors, Player.LuckyWheelData);
        Assert.True(Dirty);
    }

    /// <summary>
    /// A name that is not a public field of PlayerData gives null here and fails the test.
    /// </summary>
    private bool Flag(string name) => (bool)typeof(PlayerData).GetField(name)!.GetValue(Player)!;

    /// <summary>
    /// Keeps the order of the saved list, so the comparisons check order as well as content.
    /// </summary>
    private (ItemsEnum, int, int)[] Stacks() => [.. Player.ItemSaveInfos.Select(stack => (stack.item, stack.lvl, stack.count))];
}
