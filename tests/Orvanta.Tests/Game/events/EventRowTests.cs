/*
 * Checks one row of the events screen: its prices, panels and colours, and what launching,
 * upgrading, unlocking and speeding up take from the wallet. Each test prepares the wallet and the
 * saved record, calls Start to build the row, presses it and reads the store, the run and the
 * analytics log. No laser gun is set up here, so tests that need the outcome of a shot report it
 * themselves through IsCanStart.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Events;

public sealed class EventRowTests : EventPanelFixture
{
    /// <summary>
    /// The flag affects the war alone: without a first event the war drops from 250 to 0, while the
    /// epidemic keeps its 100.
    /// </summary>
    [Theory]
    [InlineData(false, EventType.War, 0)]
    [InlineData(true, EventType.War, 250)]
    [InlineData(false, EventType.Epidemic, 100)]
    public void TheWarIsFreeUntilThePlayersFirstEvent(bool isFirstEvent, EventType eventType, long price)
    {
        Store.GetCurrentData.PlayerData.isFirstEvent = isFirstEvent;
        SetWallet(1000, 0);
        Start(War(), Epidemic());
        EventButton row = Row(eventType);

        Assert.Equal(price, row.CostStart);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), row.costStartText!.Text);

        row.StartEvent();
        // The price leaves the wallet at the press, before any shot has landed. A free launch is
        // logged just like a paid one.
        Assert.Equal(1000 - price, Store.Money);
        Assert.Contains($"\"EVENT\":\"{eventType}\"", Assert.Single(Analytics("START_EVENT")), StringComparison.Ordinal);
    }

    [Fact]
    public void ALockedRowShowsOnlyItsUnlockPriceAndItsPricesOnceUnlocked()
    {
        SetWallet(1000, 100);
        Start(Epidemic(locked: true));
        EventButton row = Row(EventType.Epidemic);

        Assert.True(row.panelLock!.ActiveSelf);
        Assert.False(row.panelDefault!.ActiveSelf);
        Assert.False(row.panelUpgrade!.ActiveSelf);
        Assert.False(row.levelText!.Node.ActiveSelf);
        Assert.Equal("40", row.costUnlockText!.Text);

        row.Unlock();

        Assert.Equal(60, Store.HardMoney);
        Assert.False(row.panelLock.ActiveSelf);
        Assert.True(row.panelDefault.ActiveSelf);
        // Unlocking takes 40 of the 100 crystals and brings up the level-one prices; 1000 is shown
        // in its short form.
        Assert.Equal(("100", "1.00K"), (row.costStartText!.Text, row.costUpgradeText!.Text));
        Assert.Contains("\"EVENT\":\"Epidemic\"", Assert.Single(Analytics("UNLOCK_EVENT")), StringComparison.Ordinal);
    }

    [Fact]
    public void ALockedRowShortOfCrystalsUnlocksNothing()
    {
        // Ten crystals are fewer than the unlock price of 40.
        SetWallet(1000, 10);
        Start(Epidemic(locked: true));

        Row(EventType.Epidemic).Unlock();

        Assert.True(Store.IsLock(EventType.Epidemic));
        Assert.Equal(10, Store.HardMoney);
    }

    /// <summary>
    /// The price is 50 times the share of the 100 seconds still left: 10 seconds give 5. Half a
    /// second would give 0.25 and an overdue timer a negative price, so both are raised to 1.
    /// </summary>
    [Theory]
    [InlineData(50.0, 25)]
    [InlineData(10.0, 5)]
    [InlineData(0.5, 1)]
    [InlineData(-5.0, 1)]
    public void TheSpeedUpFallsWithTheTimeLeftAndNeverBelowOne(double secondsLeft, int price)
    {
        SetWallet(5000, 100);
        Start(Epidemic());
        EventButton row = Row(EventType.Epidemic);
        row.Upgrade();

        // The time left is passed in by hand, which tests the price without moving the clock.
        row.UpdateTimer(TimeSpan.FromSeconds(secondsLeft));
        Assert.Equal(price, row.CostHardUpgrade);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), row.costSpeedingUpgradeText!.Text);
    }

    /// <summary>
    /// The time left comes from the saved start: 90 seconds ago leaves 10 of 100 and costs 5. An
    /// upgrade that is already overdue still costs the minimum of 1.
    /// </summary>
    [Theory]
    [InlineData(50.0, 25)]
    [InlineData(90.0, 5)]
    [InlineData(200.0, 1)]
    public void TheSpeedUpIsPricedFromTheSavedTimerWhenPressedBeforeAnyCountdown(double secondsAgo, int price)
    {
        SetWallet(5000, 100);
        Record(EventType.Epidemic).StartUpgrade(UpgradeSeconds, Now.AddSeconds(-secondsAgo));
        Start(Epidemic());

        // No frame runs between Start and this press, so no countdown step has set a price that
        // the row could reuse.
        Row(EventType.Epidemic).SpeedingUpgrade();

        Assert.Equal(100 - price, Store.HardMoney);
        Assert.Equal((2, false), (Record(EventType.Epidemic).Lvl, Record(EventType.Epidemic).isUpgrade));
    }

    [Fact]
    public void ASpeedUpWithNoUpgradeRunningSpendsNothing()
    {
        SetWallet(5000, 100);
        Start(Epidemic());

        Row(EventType.Epidemic).SpeedingUpgrade();

        // With no timer running, the press neither takes crystals nor raises the level.
        Assert.Equal((100, 1), (Store.HardMoney, Record(EventType.Epidemic).Lvl));
    }

    [Fact]
    public void AtTheTopLevelTheUpgradeKeepsItsCanBuyColourAndDoesNothing()
    {
        SetWallet(0, 0);
        Store.SetLevelEvent(EventType.Epidemic, 3);
        Start(Epidemic());
        EventButton row = Row(EventType.Epidemic);

        Assert.True(row.IsMax);
        Assert.True(row.panelMaxUpgrade!.ActiveSelf);
        // The wallet is empty, so a price compared with it would get the other colour. The can-buy
        // colour shows that no comparison is made at the top level.
        Assert.Equal(row.canBuyColor, row.costUpgradeText!.Color);

        row.Upgrade();
        Assert.Equal((3, false), (Record(EventType.Epidemic).Lvl, Record(EventType.Epidemic).isUpgrade));
        Assert.Empty(Analytics("UPGRADE_EVENT"));
    }

    [Fact]
    public void PricesFollowTheWallet()
    {
        SetWallet(50, 0);
        Start(Epidemic());
        EventButton row = Row(EventType.Epidemic);
        Assert.Equal((row.notBuyColor, row.notBuyColor), (row.costStartText!.Color, row.costUpgradeText!.Color));

        // The row has to follow this change by itself, as it is not rebuilt and no frame runs.
        // With 150 money the launch at 100 becomes affordable, while the upgrade at 1000 does not.
        Store.AddMoney(100);
        Assert.Equal((row.canBuyColor, row.notBuyColor), (row.costStartText.Color, row.costUpgradeText.Color));
        Assert.Equal(row.canBuyTransformColor, row.startButton!.NormalColor);
        Assert.Equal(row.notBuyTransfromColor, row.upgradeButton!.NormalColor);
    }

    /// <summary>
    /// The missing amount is the price less the balance: 100 - 30 = 70 for the launch, 1000 - 30 =
    /// 970 for the upgrade and, in crystals, 40 - 10 = 30 for the unlock.
    /// </summary>
    [Theory]
    [InlineData("launch", false, 70, RewardTypeEnum.Money)]
    [InlineData("upgrade", false, 970, RewardTypeEnum.Money)]
    [InlineData("unlock", true, 30, RewardTypeEnum.HardMoney)]
    public void TooLittleMoneyOpensTheShortageOfferWithTheMissingAmount(string action, bool locked, long missing, RewardTypeEnum currency)
    {
        ScreenNotEnoughMoney offer = GUIController.Instance.FoundScreen<ScreenNotEnoughMoney>()!;
        SetWallet(30, 10);
        Start(Epidemic(locked: locked));
        EventButton row = Row(EventType.Epidemic);

        Action press = action switch
        {
            "launch" => row.StartEvent,
            "upgrade" => row.Upgrade,
            _ => row.Unlock,
        };
        press();

        Assert.Equal((missing, currency, true), (offer.MissingAmount, offer.Currency, offer.IsShowed));
        // A press that falls short takes nothing, not even the part that was available.
        Assert.Equal((30, 10), (Store.Money, Store.HardMoney));
    }

    [Fact]
    public void ARowOfADisabledConfigurationSpendsAndLaunchesNothing()
    {
        SetWallet(1000, 0);
        Start(Epidemic(enabled: false));
        EventButton row = Row(EventType.Epidemic);

        // The row exists and the money would suffice, yet without an enabled configuration the
        // press must stop before the payment and the log entry.
        row.StartEvent();

        Assert.Equal(1000, Store.Money);
        Assert.False(Run.userActivateEpidemic);
        Assert.False(row.IsBlockLaser);
        Assert.Empty(Analytics("START_EVENT"));
    }

    [Fact]
    public void ALaunchWhoseLaserFailsLeavesTheMoneySpentAndTheRowUsable()
    {
        SetWallet(1000, 0);
        Start(Epidemic());
        EventButton row = Row(EventType.Epidemic);

        row.StartEvent();
        // Reports that the shot failed. The 100 stay spent, but the row must leave its blocked
        // state or the player could not launch again.
        row.IsCanStart(false);

        Assert.Equal(900, Store.Money);
        Assert.False(Run.userActivateEpidemic);
        Assert.False(row.IsBlockLaser);
        Assert.True(row.startButton!.Interactable);
        Assert.True(row.panelStart!.ActiveSelf);
    }

    [Fact]
    public void ALaserThatReachesThePlanetMakesTheEventPendingAndTurnsTheLaunchOff()
    {
        SetWallet(1000, 0);
        Start(Epidemic());
        EventButton row = Row(EventType.Epidemic);

        // Called without StartEvent, so nothing is paid: the report of a hit alone marks the event
        // as pending and turns the launch off.
        row.IsCanStart(true);

        Assert.True(Run.userActivateEpidemic);
        Assert.False(row.startButton!.Interactable);
        Assert.True(row.panelStartOff!.ActiveSelf);
    }

    [Fact]
    public void ALanguageChangeRewritesTheTitleAndLevel()
    {
        Start(Epidemic());
        EventButton row = Row(EventType.Epidemic);
        Assert.Equal(("Epidemic", "Level 1"), (row.titleText!.Text, row.levelText!.Text));

        // The row exists already and must rewrite its texts when the language changes, without
        // being built again.
        Store.SetLanguage(TypeLanguageEnum.German, autoSave: false);

        Assert.Equal("Stufe 1", row.levelText.Text);
    }
}
