/*
 * Plays the storage screen by tapping slot buttons, then reads the popup that follows and the
 * boxes and crystals left in the store. The constructor gives each test the same start: a due Gold
 * box in slot 0, a Silver box three hours away in slot 1, two empty slots and the storage tab
 * open. Tests of a waiting box go through OpenInfo, some after placing slot 1 again with another
 * wait. The catalogue is not replaced, so reward amounts are measured or checked as a range.
 */
using orvanta;

namespace Orvanta.Tests.Game.Ui.Boxes;

/// <summary>The slot buttons and the box popup as the player uses them: open a due box, look at a waiting one, open it early.</summary>
public sealed class LootBoxSlotPlayTests : IDisposable
{
    private readonly BoxSlotsRun run = new();

    public LootBoxSlotPlayTests()
    {
        run.Place(0, TypeBoxEnum.Gold, -10);
        // Three hours is 10,800 seconds, below the 43,200 that Place gives as the opening time by
        // default, so the wait is not cut back.
        run.Place(1, TypeBoxEnum.Silver, 3 * 3_600);
        run.MakeSlots();
        run.App.Host.RunFrames(2);
    }

    private static ScreenInfoBox Info => BoxSlotsRun.Screen<ScreenInfoBox>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheSlotsShowDueWaitingAndEmptyAndATapOnTheDueOneOpensItWithItsRewards()
    {
        // An empty slot also reports IsNeedOpen as true, so that flag means a due box only
        // together with HasBox.
        Assert.Equal([(true, true), (true, false), (false, true), (false, true)], run.Slots.Select(slot => (slot.HasBox, slot.IsNeedOpen)));
        Assert.True(run.Slots[0].openTransform.ActiveSelf);
        Assert.StartsWith("3h 00m", run.Slots[1].sliderText.Text, StringComparison.Ordinal);
        Assert.True(run.Slots[2].emptyTransform.ActiveSelf);
        Assert.False(run.Slots[2].openButton.Interactable);

        run.Slots[0].openButton.OnClick.Invoke();
        run.App.Host.RunFrames(2);

        ScreenGetRewardBox popup = BoxSlotsRun.Screen<ScreenGetRewardBox>();
        Assert.True(popup.IsShowed);
        Assert.Equal("Gold box opened", popup.titleText.Text);
        Assert.InRange(popup.CounterReward, 1, ScreenGetRewardBox.RowCount);
        Assert.Equal(TypeBoxEnum.None, run.Store.GetInfoBox(0)!.typeBox);
        Assert.False(run.Slots[0].HasBox);
        Assert.False(Info.IsShowed);
    }

    /// <summary>
    /// The prices fit one crystal for each full ten minutes with a minimum of one: 180 minutes cost
    /// 18, 25 minutes cost 2, and 9:59 still costs 1.
    /// </summary>
    [Theory]
    [InlineData(9 * 60 + 59, 1)]
    [InlineData(25 * 60, 2)]
    [InlineData(3 * 3_600, 18)]
    public void AWaitingBoxsPopupPricesOpeningNowByTheMinutesLeft(int secondsLeft, int cost)
    {
        // The extra half second covers the frames OpenInfo runs, so the time left does not slip
        // below the row's value before the price is read.
        run.Place(1, TypeBoxEnum.Silver, secondsLeft + 0.5);
        OpenInfo(1);

        Assert.Equal(cost, Info.CostOpen);
        Assert.Equal(cost.ToString(System.Globalization.CultureInfo.InvariantCulture), Info.costOpenText.Text);
        Assert.True(Info.openNowButton.Node.ActiveSelf);
        Assert.False(Info.openButton.Node.ActiveSelf);
    }

    [Fact]
    public void OpeningEarlyForCrystalsPaysTheCostOpensTheBoxAndShowsTheRewards()
    {
        run.Store.AddHardMoney(100);
        OpenInfo(1);
        long crystals = run.Store.HardMoney;

        Info.openNowButton.OnClick.Invoke();
        run.App.Host.RunFrames(2);

        // The box may pay crystals itself, so these are taken off before comparing. With 100 at
        // the start and 5 found inside, 87 - 5 = 82 = 100 - 18.
        Assert.Equal(crystals - 18, run.Store.HardMoney - GrantedCrystals());
        Assert.Equal(TypeBoxEnum.None, run.Store.GetInfoBox(1)!.typeBox);
        Assert.False(Info.IsShowed);
        Assert.True(BoxSlotsRun.Screen<ScreenGetRewardBox>().IsShowed);
    }

    [Fact]
    public void TooFewCrystalsOfferTheMissingOnesAndKeepTheBox()
    {
        run.Store.GetCurrentData.PlayerData.HardMoney = 5;
        OpenInfo(1);

        Info.openNowButton.OnClick.Invoke();
        run.App.Host.RunFrames(2);

        ScreenNotEnoughMoney offer = BoxSlotsRun.Screen<ScreenNotEnoughMoney>();
        Assert.True(offer.IsShowed);
        // The price is 18 and the player holds 5, so 13 are missing; the 5 must stay unspent.
        Assert.Equal((13L, RewardTypeEnum.HardMoney), (offer.MissingAmount, offer.Currency));
        Assert.False(Info.IsShowed);
        Assert.Equal((TypeBoxEnum.Silver, 5L), (run.Store.GetInfoBox(1)!.typeBox, run.Store.HardMoney));
    }

    [Fact]
    public void ABoxComingDueWhileItsPopupIsOpenSwitchesToTheOpenButtonAndClosingRunsTheGame()
    {
        run.Place(1, TypeBoxEnum.Silver, 1);
        OpenInfo(1);
        Assert.False(Info.IsNeedOpen);

        // Moving the clock two seconds passes the one-second wait without running a frame. The
        // single frame after it must switch the buttons, although the game is paused behind the
        // popup.
        run.App.Host.Clock.Advance(TimeSpan.FromSeconds(2));
        run.App.Host.RunFrames(1);

        Assert.True(Info.IsNeedOpen);
        Assert.True(Info.openButton.Node.ActiveSelf);
        Assert.False(Info.openNowButton.Node.ActiveSelf);
        Info.closeButton.OnClick.Invoke();
        run.App.Host.RunFrames(2);
        Assert.Equal(StateGameEnum.Game, run.App.Game.CurrentStateGame);
        Assert.Equal(TypeBoxEnum.Silver, run.Store.GetInfoBox(1)!.typeBox);
    }

    private void OpenInfo(int slot)
    {
        // This frame lets the slot button take in a box that was placed just before the tap.
        run.App.Host.RunFrames(1);
        run.Slots[slot].openButton.OnClick.Invoke();
        run.App.Host.RunFrames(2);
        Assert.True(Info.IsShowed, "The box popup did not open.");
        Assert.Equal(StateGameEnum.Pause, run.App.Game.CurrentStateGame);
    }

    // The shipped Silver box also yields crystals of its own.
    private int GrantedCrystals()
    {
        ScreenGetRewardBox popup = BoxSlotsRun.Screen<ScreenGetRewardBox>();
        // Only the first CounterReward rows belong to this opening, and a crystal row is told by
        // its icon, with the amount read from its title.
        return popup.rewards.Take(popup.CounterReward)
            .Where(row => row.iconImage.Sprite?.Texture == "icons/ui/crystal" && row.mainPanel.ActiveSelf)
            .Sum(row => int.Parse(row.titleText.Text, System.Globalization.CultureInfo.InvariantCulture));
    }
}
