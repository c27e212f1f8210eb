/*
 * Drives an events screen that listens to the same controller as the fixture's own, through its
 * block panel, the crystal payment that ends a block, and the tutorial tips. xUnit builds a new
 * instance for each test case, so the constructor's start and connection run before every row. The
 * tests set the run's day or tip state first, then act on the panel or the controller and read the
 * node, the label, the wallet or the log. The achievement test goes through the fixture's Screen
 * instead.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Events;

public sealed class ScreenEventsTests : EventPanelFixture
{
    private readonly ScreenEvents panel;
    private readonly Node blockPanel;
    private readonly Label blockText;

    public ScreenEventsTests()
    {
        Start(Epidemic(), War());

        // A second screen connected after the controller's start, so that it listens to the block.
        panel = Host.Runtime.CreateNode("Block screen").Add<ScreenEvents>();
        panel.Connect(Controller, Population, Tips);
        blockPanel = panel.blockPanelTransform;
        blockText = panel.messageBlockText;
    }

    [Theory]
    [InlineData(110, 120, true, "11 d")]
    [InlineData(110, 110, true, "1 d")]
    [InlineData(110, 0, false, "1 d")]
    public void TheBlockPanelCountsTheDaysLeftWithTodayIncluded(int today, int endDayId, bool shown, string text)
    {
        // Today counts as a day left: 120 − 110 + 1 = 11, and on the end day itself 1. With end
        // day 0 the block is inactive and the panel hidden, and the label reads 1 rather than the
        // −109 that the same sum would give.
        Run.lastDayInfo.id = today;
        Run.blockEventData = new BlockEventData { activate = endDayId > 0, countDay = 15, endDayId = endDayId };

        panel.OnShow();

        Assert.Equal((shown, text), (blockPanel.ActiveSelf, blockText.Text));
    }

    [Fact]
    public void ALanguageChangeRewritesTheDaysLeftAndKeepsThePanelAsItIs()
    {
        Run.lastDayInfo.id = 110;
        Run.blockEventData = new BlockEventData { activate = true, countDay = 15, endDayId = 120 };
        // Hidden by hand although the block is active, so a language change that also refreshed
        // the panel's visibility would show it and fail the test.
        blockPanel.SetActive(false);

        Store.SetLanguage(TypeLanguageEnum.German, autoSave: false);

        Assert.Equal((false, "11 T."), (blockPanel.ActiveSelf, blockText.Text));
    }

    [Fact]
    public void PayingCrystalsWithFewerDaysLeftThanTheyBuyEndsTheBlockAndHidesThePanel()
    {
        SetWallet(0, 5);
        Run.lastDayInfo.id = 40;
        Controller.StartBlockEvents(15);
        // Ten days into a 15-day block, fewer days are left than the payment buys, so one crystal
        // of the five ends the block outright.
        Run.lastDayInfo.id = 50;
        Controller.OnDateChange(Now);
        Assert.True(blockPanel.ActiveSelf);

        panel.UnlockDamage();

        Assert.Equal(4, Store.HardMoney);
        Assert.False(Controller.IsBlockEvent);
        Assert.False(blockPanel.ActiveSelf);
    }

    [Theory]
    [InlineData(3, 2, false, 1)]
    [InlineData(3, 2, true, 0)]
    [InlineData(2, 2, false, 0)]
    public void TheAllUpgradedAchievementCountsOnlyWhenEveryRowIsAtTheTopAndIdle(int epidemicLevel, int warLevel, bool upgrading, int counted)
    {
        // Only levels 3 and 2 together count. One row below its top, or one running upgrade, keeps
        // the stored count at 0.
        Store.SetLevelEvent(EventType.Epidemic, epidemicLevel);
        Store.SetLevelEvent(EventType.War, warLevel);
        if (upgrading)
        {
            Record(EventType.War).StartUpgrade(60f, Now);
        }

        Screen.UpdateInfo(EventType.Epidemic);
        Screen.UpdateInfo(EventType.War);
        Screen.CheckAchievementEvent();

        Assert.Equal(counted, Host.Runtime.Settings.GetInt(nameof(StatisticValues.UpgradeFullAllEvent)));
    }

    [Theory]
    [InlineData(20, 20, false)]
    [InlineData(25, 25, false)]
    [InlineData(7, 7, false)]
    [InlineData(15, 20, true)]
    // A step the tab holds a record of but does not handle shows nothing and is no error.
    public void ATutorialStepWithoutATipOnTheTabIsReported(int step, int tipId, bool reported)
    {
        Tips.IdTutor = step;
        panel.situationalTipsList.Add(new AddSituationalTips { IdSituationalTip = tipId });
        // Messages logged during the setup must not be taken for one from ShowTips.
        Host.Log.Errors.Clear();

        panel.ShowTips();

        Assert.Equal(reported, Host.Log.Errors.Contains("FAIL TUTOR id = " + step));
    }
}
