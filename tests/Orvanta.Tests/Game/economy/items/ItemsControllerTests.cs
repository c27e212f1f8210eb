/*
 * Drives the shipped game scene through a whole host and checks how items are picked, used, ended
 * and restored. xUnit builds a new instance per test case, so each starts from the menu with a
 * fresh run on Earth and a button that records start and end notices. Tests put pieces in the
 * inventory, activate them, then move time on by clicking days or by advancing the host clock and
 * running a frame. The restart tests quit the first host and open a second one on the same data
 * folder, with a clock set relative to the first.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Economy.Items;

/// <summary>Items used in the game scene as it ships, reached from the menu, on the test clocks.</summary>
public sealed class ItemsControllerTests : IDisposable
{
    private readonly SceneHost app = new();
    private readonly ItemButtonRecorder button = new();

    public ItemsControllerTests()
    {
        app.StartInMenu();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        // Registration has to follow NewGame, because Items is reached through the game scene's
        // DeathGame instance.
        Items.AddItemButtonListener(button);
    }

    /// <summary>
    /// Looked up again on every read, so after a reload or a second host it gives the controller of
    /// the current DeathGame, not the one the button was registered with.
    /// </summary>
    private ItemsController Items => DeathGame.Instance.ItemsController;

    private PlayerData Player => app.Store.GetCurrentData.PlayerData;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The rows fit one band per 500 days, starting at 1 and capped at 10: 1,234 / 500 is 2, giving
    /// band 3, while 4,500 already reaches 10 and 90,000 stays there.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(499, 1)]
    [InlineData(1_234, 3)]
    [InlineData(4_500, 10)]
    [InlineData(90_000, 10)]
    public void TheLevelBandFollowsTheDayId(int dayId, int band)
    {
        app.Store.LastDayInfo().id = dayId;
        Assert.Equal(band, Items.CurrentLvlItem);
    }

    /// <summary>
    /// Day 1,234 is band 3, so levels run one either side, 2 to 4. Adding 20 gives 9 to 10, which
    /// fits a band capped at 10 before the spread; capping after it would leave only 10.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 4)]
    [InlineData(20, 9, 10)]
    public void ARandomItemLiesAroundTheBand(int addLvl, int low, int high)
    {
        app.Store.LastDayInfo().id = 1_234;
        ChangeRewardItem[] table = [new() { itemType = ItemsTypeEnum.ItemMoney, originalChance = 1f }, new() { itemType = ItemsTypeEnum.ItemDisableShield, originalChance = 1f }];
        int[] levels = [.. Enumerable.Range(0, 200).Select(_ => Items.GetItem(table, addLvl)).Select(ItemIds.Level)];
        // Fails both when a level falls outside the range and when one inside it is never drawn,
        // hence the 200 draws.
        Assert.Equal(Enumerable.Range(low, high - low + 1), levels.Distinct().Order());

        // Event items carry no level in this check: both rows expect the same twelve ids, whatever
        // addLvl is.
        ChangeRewardItem[] events = [new() { itemType = ItemsTypeEnum.ItemEvent, originalChance = 1f }];
        Assert.Equal(Enumerable.Range(1, 12), Enumerable.Range(0, 400).Select(_ => (int)Items.GetItem(events, addLvl)).Distinct().Order());
    }

    [Fact]
    public void AMoneyItemPaysEndsAtOnceAndTakesItsPiece()
    {
        Items.AddItem(ItemsEnum.ItemMoney2, 2, 1);
        long money = app.Store.Money;

        Assert.True(Items.ActivateItem(ItemsEnum.ItemMoney2, 2, false));

        // The end notice comes before the start notice, because a money item finishes inside the
        // activation itself. A listener must not count on hearing the start first.
        Assert.Equal(["end ItemMoney2 2", "start ItemMoney2 2"], button.Notices);
        Assert.True(app.Store.Money > money);
        Assert.Empty(Player.ItemSaveInfos);
        Assert.Empty(Items.ActiveItems);
        Assert.Single(Analytics("USE_ITEM"));
    }

    [Fact]
    public void AnEventItemIsRefusedOnAPlanetWithoutItsCatastrophe()
    {
        Items.AddItem(ItemsEnum.ItemEventMarstrasse, 4, 1);
        InfoCanUseItem answer = Items.GetConfigItem(ItemsEnum.ItemEventMarstrasse, 4)!.CanUse(Items);

        // The refusal carries the message key for the player, and the attempt below must cost
        // nothing: the piece stays and no use is logged.
        Assert.Equal((false, ItemEventConfig.KeyBlockPlanet), (answer.IsCanUse, answer.KeyMessage));
        Assert.False(Items.ActivateItem(ItemsEnum.ItemEventMarstrasse, 4, false));
        Assert.Equal(1, Assert.Single(Player.ItemSaveInfos).count);
        Assert.Empty(Analytics("USE_ITEM"));
    }

    /// <summary>
    /// Day 10 plus 2 days makes day 12 the last blocked day, so the block lifts in the step to day
    /// 13.
    /// </summary>
    [Fact]
    public void AStopRocketUsedOnDayTenForTwoDaysEndsInTheStepOfDayThirteen()
    {
        var config = (ItemDisableRocketConfig)Items.GetConfigItem(ItemsEnum.ItemDisableRocket1, 1)!;
        Assert.Equal(2, config.countDayActivated);
        Items.AddItem(ItemsEnum.ItemDisableRocket1, 1, 3);
        DayUntil(10);
        var planet = (Planet3D)DeathGame.Instance.PlanetController.Planet!;

        Assert.True(Items.ActivateItem(ItemsEnum.ItemDisableRocket1, 1, false));
        Assert.False(config.CanUse(Items).IsCanUse);
        DayUntil(12);
        Assert.True(planet.IsBlockRocket);
        // The piece at work still counts in its stack; it is taken only when the effect ends,
        // which turns 3 into 2.
        Assert.Equal(3, Player.ItemSaveInfos.Single().count);

        DayUntil(13);
        Assert.False(planet.IsBlockRocket);
        Assert.Equal(2, Player.ItemSaveInfos.Single().count);
        Assert.Empty(Player.ItemActivateInfos);
        Assert.Equal("end ItemDisableRocket1 1", button.Notices[^1]);
    }

    [Fact]
    public void ADeathMultiplierSurvivesARestartAndEndsOnTheFirstFrameAfterItsEnd()
    {
        var config = (ItemIncreaseMortalityConfig)Items.GetConfigItem(ItemsEnum.ItemIncreaseMortality, 0)!;
        Items.AddItem(ItemsEnum.ItemIncreaseMortality, 0, 1);
        app.Game.SetStateGame(StateGameEnum.Pause);
        Assert.True(Items.ActivateItem(ItemsEnum.ItemIncreaseMortality, 0, false));
        app.Host.RunFrames(2);
        Assert.True(app.Run.multiplierDeathData.isActivate);
        app.Runtime.Quit();

        // Same data folder, with the clock half the item's length later, so the effect is still
        // due to run when the save is continued.
        using var second = new SceneHost(app.Host.DataFolder, app.Host.Clock.Now.AddSeconds(config.countTimeActivate / 2));
        second.StartInMenu();
        second.Continue();
        second.Game.SetStateGame(StateGameEnum.Pause);
        second.Host.RunFrames(1);
        DeathGame root = DeathGame.Instance;
        ScreenTopBar top = GUIController.Instance.FoundScreen<ScreenTopBar>()!;
        Assert.Equal(config.countMultiplier, root.PopulationController.CountMultiplier);
        Assert.True(top.IsMultiplierShown);
        Assert.Single(second.Store.GetCurrentData.PlayerData.ItemActivateInfos);
        // The log in the shared folder already holds the first run's use; resuming the effect must
        // not add another.
        Assert.Single(Analytics("USE_ITEM", second.Host));
        Assert.DoesNotContain(second.Host.Log.Errors, line => line.Contains("multipl", StringComparison.OrdinalIgnoreCase));

        // Half a length had passed already, so this puts the clock at one and a half lengths after
        // the use. The game is still paused, and a single frame is enough to end the effect.
        second.Host.Clock.Advance(TimeSpan.FromSeconds(config.countTimeActivate));
        second.Host.RunFrames(1);
        Assert.Equal(1f, root.PopulationController.CountMultiplier);
        Assert.False(second.Run.multiplierDeathData.isActivate);
        Assert.False(top.IsMultiplierShown);
        Assert.Empty(second.Store.GetCurrentData.PlayerData.ItemSaveInfos);
    }

    [Fact]
    public void AnEndPutFurtherOffThanTheLengthByAClockSetBackIsBroughtToNowPlusTheLength()
    {
        var config = (ItemUnlimitedShootConfig)Items.GetConfigItem(ItemsEnum.ItemUnlimitedShoot, 0)!;
        Items.AddItem(ItemsEnum.ItemUnlimitedShoot, 0, 1);
        app.Game.SetStateGame(StateGameEnum.Pause);
        Items.ActivateItem(ItemsEnum.ItemUnlimitedShoot, 0, false);
        app.Runtime.Quit();

        // One day back leaves the saved end a day plus the full length ahead of the new clock.
        // Loading must pull it in to now plus the length, or the effect would outlast what the
        // item grants.
        using var second = new SceneHost(app.Host.DataFolder, app.Host.Clock.Now.AddDays(-1));
        second.StartInMenu();
        second.Continue();
        ItemActivateInfo record = Assert.Single(second.Store.GetCurrentData.PlayerData.ItemActivateInfos);
        Assert.Equal(second.Host.Clock.Now.AddSeconds(config.countSecondActivated), DateValue.ToDate(record.timerActivate));
        Assert.True(DeathGame.Instance.GunController.IsUnlimitedShoot);
    }

    [Fact]
    public void SavedItemsWithoutAConfigurationAreSkippedWithALogLine()
    {
        // Neither id has a configuration. One record is a held stack and the other an active item,
        // so both loading paths are covered and two warnings are expected.
        Player.ItemSaveInfos.Add(new ItemSaveInfo((ItemsEnum)49, 1, 1));
        Player.ItemActivateInfos.Add(new ItemActivateInfo(ItemsTypeEnum.ItemMoney, (ItemsEnum)399, 0, 0, 5));
        app.Game.LoadMenu();
        app.WaitForMenu();
        app.Continue();

        Assert.Empty(Items.GetItemStacks());
        Assert.Empty(Items.ActiveItems);
        Assert.Equal(2, app.Host.Log.Warnings.Count(line => line.Contains("no item configuration", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Clicks the day clock until the run's last day reaches dayId, doing nothing more if it is
    /// already there. The state is set to Game first because several tests pause the run.
    /// </summary>
    private void DayUntil(int dayId)
    {
        app.Game.SetStateGame(StateGameEnum.Game);
        while (app.Run.lastDayId < dayId)
        {
            DeathGame.Instance.TamblorController.Click();
        }
    }

    /// <summary>
    /// Filters the log's lines by event name. A missing log file counts as no events, so a test can
    /// assert that nothing was logged.
    /// </summary>
    private string[] Analytics(string eventName, TestHost? host = null)
    {
        TestHost files = host ?? app.Host;
        return files.Files.Exists(GameAnalytics.LogFileName)
            ? [.. files.Files.ReadText(GameAnalytics.LogFileName)!.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => line.Contains($"\"event\":\"{eventName}\"", StringComparison.Ordinal))]
            : [];
    }
}
