/*
 * Checks an upgrade from its purchase to its end: price, countdown, notifications, speed-up,
 * shortage offers and what the row shows. Each test adds upgrades with Start and then presses the
 * row's buttons or calls the row or the controller directly. The saved record is the main
 * evidence, with its level and its running flag, and the row is checked against it. Moving the
 * clock ends nothing by itself; the countdown acts when a frame runs, so tests advance the clock
 * first and run frames after.
 */
using orvanta;

namespace Orvanta.Tests.Game.Economy.Upgrades;

public sealed class UpgradeRunTests : UpgradeFixture
{
    private const ModificatorType Disease = ModificatorType.NegativeDisease;

    [Fact]
    public void AnUpgradeFromLevelOneEndsSixteenSecondsLaterAndLeavesOneReminder()
    {
        SetWallet(500, 0);
        Start(Mod(Disease, 1));
        DateTime start = Now;

        // Invoking the button's click event also proves that the button is wired to the purchase,
        // which calling Upgrade directly would not.
        Row(Disease).upgradeButton.OnClick.Invoke();

        // The level 1 price is 110, so 500 leaves 390.
        Assert.Equal(390, Store.Money);
        // The reminder is planned ten seconds after the finish: 16 seconds of upgrade plus 10
        // gives 26.
        Assert.Equal(
            [("Push_12", start.AddHours(12), "icon_small", "icon_big"), ("Push_Upgrade", start.AddSeconds(26), "icon_small_2", "icon_big_2")],
            Plans());
        Host.Clock.Advance(TimeSpan.FromSeconds(8));
        Host.RunFrames(1);
        // Eight of sixteen seconds have passed, so the slider stands at one half while the record
        // still holds level 1.
        Assert.Equal(0.5f, Row(Disease).timerSlider.Value, 3);
        Assert.Equal((1, true), (Record(Disease).Level, Row(Disease).IsUpgrading));

        // The total is now 16.5 seconds, just past the finish, so the next frame ends the upgrade.
        Host.Clock.Advance(TimeSpan.FromSeconds(8.5));
        Host.RunFrames(1);
        UpgradeData record = Record(Disease);
        Assert.Equal((2, false, 0L), (record.Level, record.isUpgrade, record.timerUpgrade));
        Assert.False(Row(Disease).IsUpgrading);
        // Ending removes the upgrade reminder and plans the twelve-hour one afresh, counted from
        // the moment of the end and not from the purchase.
        Assert.Equal([("Push_12", start.AddSeconds(16.5).AddHours(12), "icon_small", "icon_big")], Plans());
        // More frames must not raise the level again.
        Host.RunFrames(5);
        Assert.Equal(2, Record(Disease).Level);
    }

    [Fact]
    public void OnAGodModeLevelAPurchaseRaisesTheLevelAtOnceWithNoNotice()
    {
        // The flag has to be set before the purchase, which is when the choice between a countdown
        // and an immediate raise shows.
        Planets.PlanetInfo.isGodMode = true;
        SetWallet(500, 0);
        Start(Mod(Disease, 1));

        Row(Disease).Upgrade();

        Assert.Equal((2, false), (Record(Disease).Level, Record(Disease).isUpgrade));
        Assert.False(Row(Disease).IsUpgrading);
        Assert.Equal(["Push_12"], Plans().Select(plan => plan.Key));
        // Five minutes is far beyond the sixteen-second countdown, so a timer left running would
        // show up as level 3.
        Host.Clock.Advance(TimeSpan.FromMinutes(5));
        Host.RunFrames(3);
        Assert.Equal(2, Record(Disease).Level);
    }

    [Fact]
    public void EndingTwiceRaisesTheLevelOnceAndEndingAnIdleUpgradeDoesNothing()
    {
        SetWallet(500, 0);
        Start(Mod(Disease, 1));
        // Nothing is running yet, so this call must leave level 1 as it is.
        Controller.EndUpgrade(Disease);
        Assert.Equal(1, Record(Disease).Level);

        Row(Disease).Upgrade();
        Controller.EndUpgrade(Disease);
        // The first call cleared the running flag, so the second finds nothing to end. The 20
        // seconds that follow show that the countdown does not raise the level a third way.
        Controller.EndUpgrade(Disease);
        Host.Clock.Advance(TimeSpan.FromSeconds(20));
        Host.RunFrames(3);

        Assert.Equal((2, false), (Record(Disease).Level, Record(Disease).isUpgrade));
    }

    /// <summary>
    /// Three reasons to refuse: an upgrade already running, a level equal to the maximum, and a
    /// level above it. The last shows that the limit is not a plain equality check.
    /// </summary>
    [Theory]
    [InlineData(1, 20, true)]
    [InlineData(20, 20, false)]
    [InlineData(21, 20, false)]
    public void APurchaseWhileOneRunsOrAtTheTopLevelSpendsNothing(int level, int maxLevel, bool running)
    {
        SetWallet(1_000_000, 0);
        Start(Mod(Disease, level, maxLevel));
        if (running)
        {
            Row(Disease).Upgrade();
        }

        // Read after the first purchase, so only the refused attempts are measured.
        long before = Store.Money;
        Row(Disease).Upgrade();
        // Goes straight to the controller, so the refusal is shown to hold there as well as
        // through the row.
        Controller.StartUpgrade(Disease, Row(Disease));

        Assert.Equal(before, Store.Money);
        Assert.Equal(running, Record(Disease).isUpgrade);
        // A refusal for these reasons is not a shortage, so no offer may open.
        Assert.Empty(Offers.Offers);
    }

    [Fact]
    public void ASpeedUpPressedBeforeTheFirstCountdownFrameIsPricedFromTheSavedFinish()
    {
        SetWallet(500, 10);
        Start(Mod(Disease, 1));
        Row(Disease).Upgrade();

        // No frame has run since the purchase, so the row has not counted down yet and the price
        // must come from the record. The full sixteen seconds cost 2 crystals, which takes 10 down
        // to 8.
        Row(Disease).speedingButton.OnClick.Invoke();

        Assert.Equal(8, Store.HardMoney);
        Assert.Equal((2, false), (Record(Disease).Level, Record(Disease).isUpgrade));
        Host.RunFrames(3);
        Assert.Equal(2, Record(Disease).Level);
    }

    [Fact]
    public void ASpeedUpLateInTheUpgradeCostsOneCrystal()
    {
        SetWallet(500, 10);
        Start(Mod(Disease, 1));
        Row(Disease).Upgrade();
        // A tenth of a second remains, and the price is still 1 crystal and not 0. The frame is
        // needed for the row to refresh its price text.
        Host.Clock.Advance(TimeSpan.FromSeconds(15.9));
        Host.RunFrames(1);
        Assert.Equal("1", Row(Disease).costSpeedingUpgradeText.Text);

        Row(Disease).SpeedingUpgrade();

        Assert.Equal(9, Store.HardMoney);
    }

    /// <summary>
    /// With no money the whole price of 110 is missing. In the second case the upgrade is paid from
    /// 500, and the speed-up costs 2 crystals with 1 held, so 1 is missing.
    /// </summary>
    [Theory]
    [InlineData(0L, 0L, 110L, RewardTypeEnum.Money)]
    [InlineData(500L, 1L, 1L, RewardTypeEnum.HardMoney)]
    public void TooLittleToPayOpensTheOfferForWhatIsMissingAndChangesNothing(long money, long crystals, long missing, RewardTypeEnum currency)
    {
        SetWallet(money, 0);
        Start(Mod(Disease, 1));
        if (currency == RewardTypeEnum.HardMoney)
        {
            Row(Disease).Upgrade();
            Store.GetCurrentData.PlayerData.HardMoney = crystals;
            Row(Disease).SpeedingUpgrade();
        }
        else
        {
            Row(Disease).Upgrade();
        }

        Assert.Equal((missing, currency), Assert.Single(Offers.Offers));
        Assert.Equal(1, Record(Disease).Level);
        // A failed speed-up leaves the upgrade running, while a failed purchase never starts one.
        Assert.Equal(currency == RewardTypeEnum.HardMoney, Record(Disease).isUpgrade);
    }

    [Fact]
    public void AnUpgradeThatEndedWhileTheGameWasClosedEndsOnTheFirstFrameAfterItsRowIsMade()
    {
        Start(Mod(Disease, 5));
        // Writes a start ten minutes in the past straight into the record, which is how a saved
        // upgrade looks when its time ran out with the game closed.
        Record(Disease).StartUpgrade(Controller.GetTimeUpgrade(Disease), Now.AddMinutes(-10));
        // Removes the rows that Start made, so the row created below is the only one to take up
        // the saved upgrade.
        Screen.UpgradeButtons.ToList().ForEach(row => row.Node.Destroy());
        Host.RunFrames(1);

        Screen.CreateUpgrade(Record(Disease));
        // Making the row does not end the upgrade, although its time is over; that waits for the
        // next frame.
        Assert.Equal((5, true), (Record(Disease).Level, Record(Disease).isUpgrade));

        Host.RunFrames(1);
        Assert.Equal((6, false), (Record(Disease).Level, Record(Disease).isUpgrade));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnUpgradeThatEndsOutOfSightMakesTheTabCallForAttention(bool shown, bool called)
    {
        SetWallet(500, 0);
        Start(Mod(Disease, 1));
        if (!shown)
        {
            Screen.Hide();
        }

        Row(Disease).Upgrade();
        Host.Clock.Advance(TimeSpan.FromSeconds(17));
        Host.RunFrames(1);

        Assert.Equal(2, Record(Disease).Level);
        // The upgrade ends in both cases, but the tab's flag is raised only when the screen was
        // hidden at that moment.
        Assert.Equal(called, UpgradesTab.effectAnimator!.GetBool(ButtonBar.ActivateFlag));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastUpgradeToEndCountsTheAchievementOnce(bool spedUp)
    {
        SetWallet(10_000, 10);
        // One upgrade is already at its top level of 3 and the other is one step below, so a
        // single ending completes them all.
        Start(Mod(ModificatorType.NegativeDegradation, 3, 3), Mod(Disease, 2, 3));
        Row(Disease).Upgrade();
        // Buying the last level is not enough; the count rises when that upgrade ends.
        Assert.Equal(0, FullUpgradeCount);

        if (spedUp)
        {
            Row(Disease).SpeedingUpgrade();
        }
        else
        {
            Host.Clock.Advance(TimeSpan.FromSeconds(30));
            Host.RunFrames(1);
        }

        Assert.Equal(1, FullUpgradeCount);
        // Everything is still at the top in these frames, so a check repeated on each frame would
        // count again.
        Host.RunFrames(3);
        Assert.Equal(1, FullUpgradeCount);
    }

    [Fact]
    public void TheRowShowsItsPriceBelowTheTopAndTheMaximumAtTheTop()
    {
        SetWallet(1_000_000, 0);
        Start(Mod(Disease, 19, 20));
        UpgradeButton row = Row(Disease);
        Assert.Equal(("106K", true, false, true), (row.costText.Text, row.panelDefaultUpgrade.ActiveSelf, row.panelMaxUpgrade.ActiveSelf, row.upgradeButton.Interactable));

        row.Upgrade();
        Assert.Equal(("Level 19", "Level 20"), (row.lvlUpgradeCurrentText.Text, row.lvlUpgradeNextText.Text));
        Assert.True(row.panelUpgrade.ActiveSelf);
        // No crystals are held, so this press cannot pay. The next one comes after 100 are added.
        row.SpeedingUpgrade();
        Store.AddHardMoney(100);
        row.SpeedingUpgrade();

        Host.Clock.Advance(TimeSpan.FromMinutes(10));
        Host.RunFrames(1);
        Assert.Equal(("Level 20", false, true, false), (row.levelText.Text, row.panelDefaultUpgrade.ActiveSelf, row.panelMaxUpgrade.ActiveSelf, row.upgradeButton.Interactable));
        Assert.Equal(20, Record(Disease).Level);
    }

    /// <summary>
    /// The first key has a text, which becomes the title. The second has none, so the title falls
    /// back to the name of the enum value.
    /// </summary>
    [Theory]
    [InlineData("Mod_Disease", "Disease")]
    [InlineData("Mod_Nothing", "NegativeDisease")]
    public void TheTitleIsTheNamesTextOrElseTheKindsName(string keyName, string title)
    {
        Start(Mod(Disease, 1, keyName: keyName));

        Assert.Equal(title, Row(Disease).titleText.Text);
    }
}
