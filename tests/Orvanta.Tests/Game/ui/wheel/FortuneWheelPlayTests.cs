/*
 * Plays the fortune wheel in a run past the tutorial, from the top bar's entry to the granted
 * prize. Open goes in through the entry, and Lay then gives each sector the same prize, so the
 * outcome is known wherever the wheel stops. Lay has to come after Open and before the spin. The
 * tests then follow three balances: crystals, spins and box slots, to show when a prize is paid
 * and that it is paid once. Buttons are mostly driven through their handlers, so a hidden button
 * can be invoked too.
 */
using orvanta;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Wheel;

/// <summary>The wheel as the player meets it in a run started from the menu: the top bar's entry, a spin, the prize and its grant.</summary>
public sealed class FortuneWheelPlayTests : IDisposable
{
    /// <summary>
    /// The longest wait for a spin to end, 3,600 frames; RunUntil returns as soon as the prize
    /// shows.
    /// </summary>
    private const int SpinFrames = 60 * 60;

    private readonly SceneHost app = new();

    public FortuneWheelPlayTests()
    {
        app.StartInMenu();
        app.Store.FinishTutor();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        app.Host.RunFrames(2);
    }

    private static ScreenFortuneWheel Wheel => GUIController.Instance.FoundScreen<ScreenFortuneWheel>()!;

    private static ScreenInfoBonus Prize => GUIController.Instance.FoundScreen<ScreenInfoBonus>()!;

    private static ViewerLuckyWheel Entry => GUIController.Instance.FoundScreen<ScreenTopBar>()!.viewerLucky;

    private PlayerData Player => app.Store.GetCurrentData.PlayerData;

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheEntrySlidesInOpensTheWheelAndAFreeSpinStopsOnASectorWhosePrizeIsGrantedOnClosing()
    {
        Assert.True(Entry.videoRewardTransform!.ActiveSelf);
        Assert.Equal(ScreenTopBar.LeftColumn, Orvanta.Engine.RectNode.Of(Entry.videoRewardTransform).AnchoredPosition.X, 0.5f);

        Open();

        Assert.True(Wheel.IsShowed);
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);
        Assert.Equal(ScreenFortuneWheel.SectorCount, Player.LuckyWheelData.Count);
        // What opening rolled is saved, and the sectors show the saved list in the same order.
        Assert.Equal(Player.LuckyWheelData.Take(ScreenFortuneWheel.SectorCount), Wheel.sectors.Select(sector => sector.Data));
        Assert.Equal(Helpers.StringParser.GetTimeString(DeathGame.Instance.luckyWheelConfig.SecondToOpen), Entry.timerPresent!.Text);
        Assert.True(Wheel.spinButton.Node.ActiveSelf);

        // Replaces the rolled sectors after opening, so the prize is seven crystals on whichever
        // sector the wheel lands.
        Lay(RewardTypeEnum.HardMoney, 7);
        long crystals = app.Store.HardMoney;
        Wheel.spinButton.OnClick.Invoke();

        // The spin is paid for at the start, from three to two, and no other may begin until this
        // one is finished.
        Assert.Equal((2, false), (app.Store.LuckySpin, Wheel.CanSpin));
        Assert.True(Wheel.spinDisableButton.Node.ActiveSelf);
        Assert.False(Wheel.spinButton.Node.ActiveSelf);
        app.Host.RunSeconds(1);
        // The tolerance is one degree, so the wheel must have turned visibly by now.
        Assert.NotEqual(0f, ScreenFortuneWheel.EulerZ(Wheel.wheelTr.Rotation), 1f);
        Assert.False(Prize.IsShowed);

        app.Host.RunUntil(() => Prize.IsShowed, SpinFrames);

        Assert.True(Wheel.sectors[Wheel.IdReward].backSelectImage.Node.ActiveSelf);
        float angle = ScreenFortuneWheel.EulerZ(Wheel.sectors[Wheel.IdReward].Node.Rotation);
        // The landing sector must rest near zero degrees, and the range wraps around: 350 and 10
        // pass, 40 does not.
        Assert.True(angle > 330f || angle < 22f, $"The wheel stopped with its landing sector at {angle} degrees.");
        Assert.Equal((RewardTypeEnum.HardMoney, 7), (Prize.CurrentReward!.rewardType, Prize.CurrentReward.countReward));
        // Showing the prize pays nothing yet; the seven crystals come when the prize screen
        // closes.
        Assert.Equal(crystals, app.Store.HardMoney);

        Prize.closeSecondButton.OnClick.Invoke();
        app.Host.RunFrames(2);

        Assert.Equal(crystals + 7, app.Store.HardMoney);
        Assert.True(Wheel.CanSpin);
        Assert.True(Wheel.spinButton.Node.ActiveSelf);
        // Closing the prize also turns the wheel back to its starting angle.
        Assert.Equal(0f, ScreenFortuneWheel.EulerZ(Wheel.wheelTr.Rotation), 0.01f);
    }

    [Theory]
    [InlineData(RewardTypeEnum.HardMoney, 7, 7, 2)]
    [InlineData(RewardTypeEnum.LootBox, (int)TypeBoxEnum.Gold, 0, 3)]
    public void ClosingMidSpinGrantsTheLandingSectorAtOnceAndTheWheelSpinsAgain(RewardTypeEnum kind, int value, int crystalsWon, int spinsAfter)
    {
        // With no slot free, a won box turns into a spin. That gives the box row 3 - 1 + 1 = 3
        // spins, while the crystal row keeps 2.
        FillBoxSlots();
        Open();
        Lay(kind, value);
        long crystals = app.Store.HardMoney;
        Wheel.spinButton.OnClick.Invoke();
        app.Host.RunSeconds(1);

        // One second in, the prize is not on screen yet, so closing has to settle the spin by
        // itself.
        Wheel.closeButton.OnClick.Invoke();
        app.Host.RunFrames(2);

        Assert.False(Wheel.IsShowed);
        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
        Assert.Equal((crystals + crystalsWon, spinsAfter), (app.Store.HardMoney, app.Store.LuckySpin));
        Assert.All(Player.BoxDates, slot => Assert.NotEqual(TypeBoxEnum.None, slot.typeBox));

        Open();
        Wheel.spinButton.OnClick.Invoke();
        app.Host.RunUntil(() => Prize.IsShowed, SpinFrames);

        // The laid sectors are still in place, so the second spin costs one and, in the box row,
        // wins one back: 1 spin for crystals, 3 for boxes.
        Assert.Equal(spinsAfter - 1 + (kind == RewardTypeEnum.LootBox ? 1 : 0), app.Store.LuckySpin);
    }

    [Fact]
    public void ABoxWonWithEverySlotTakenBecomesOneFreeSpinAndClosingGrantsNothingMore()
    {
        FillBoxSlots();
        Open();
        Lay(RewardTypeEnum.LootBox, (int)TypeBoxEnum.Silver);
        Wheel.spinButton.OnClick.Invoke();
        app.Host.RunUntil(() => Prize.IsShowed, SpinFrames);

        // One spin was paid and one came back in place of the box, already before the prize screen
        // is closed.
        Assert.Equal(3, app.Store.LuckySpin);
        Assert.True(Prize.descriptionText.Node.ActiveSelf);
        Assert.False(Prize.GetsReward);

        Prize.closeButton.OnClick.Invoke();
        app.Host.RunFrames(2);

        Assert.Equal(3, app.Store.LuckySpin);
        // The slots were filled with Default boxes, so a Silver one could only have come from the
        // wheel.
        Assert.DoesNotContain(Player.BoxDates, slot => slot.typeBox == TypeBoxEnum.Silver);
    }

    [Fact]
    public void WithNoSpinLeftTheCountdownShowsAndTheSpinOpensTheOfferForSpins()
    {
        // Uses up the three spins that the profile starts with.
        app.Store.SpendLuckySpin(3);
        Open();

        Assert.True(Wheel.timerTransform.ActiveSelf);
        Assert.Equal(Helpers.StringParser.GetTimeString(3_600f), Wheel.timerLuckyText.Text);
        Assert.False(Wheel.spinButton.Node.ActiveSelf);
        Assert.True(Wheel.spinAdsButton.Node.ActiveSelf);

        Wheel.spinAdsButton.OnClick.Invoke();
        // The plain spin button is hidden here, but its handler is invoked as well, so both ways
        // must end in the offer.
        Wheel.spinButton.OnClick.Invoke();
        app.Host.RunFrames(2);

        ScreenNotEnoughMoney offer = GUIController.Instance.FoundScreen<ScreenNotEnoughMoney>()!;
        Assert.True(offer.IsShowed);
        Assert.Equal((1L, RewardTypeEnum.FreeSpins), (offer.MissingAmount, offer.Currency));
        // A refused spin must not leave the wheel locked as if it were turning.
        Assert.True(Wheel.CanSpin);
    }

    [Theory]
    [InlineData("short")]
    [InlineData("unknown item")]
    [InlineData("unknown box")]
    public void ASavedSectorListTheWheelCannotShowIsRolledAgainWhenItOpens(string fault)
    {
        // Lets the wheel save a proper list first, which is then overwritten with a faulty one.
        Open();
        Wheel.closeButton.OnClick.Invoke();
        app.Host.RunFrames(2);
        // The short list fails by its length. The other two have the right length, so only a check
        // of what the sectors hold can turn them down.
        List<LuckyWheelData> saved = fault switch
        {
            "short" => [new(RewardTypeEnum.HardMoney, 5)],
            "unknown item" => [.. Enumerable.Repeat(new LuckyWheelData(RewardTypeEnum.Item, 999), ScreenFortuneWheel.SectorCount)],
            _ => [.. Enumerable.Repeat(new LuckyWheelData(RewardTypeEnum.LootBox, 77), ScreenFortuneWheel.SectorCount)],
        };
        app.Store.SetNewLuckyWheel(saved);

        Open();

        Assert.Equal(ScreenFortuneWheel.SectorCount, Player.LuckyWheelData.Count);
        Assert.True(DeathGame.Instance.FortuneWheelController.SectorsFit(ScreenFortuneWheel.SectorCount));
        // 999 and 77 mark the planted entries, so finding neither shows that the whole list was
        // replaced.
        Assert.DoesNotContain(Player.LuckyWheelData, sector => sector.valueReward is 999 or 77);
    }

    private void Open()
    {
        Entry.openWheelButton!.OnClick.Invoke();
        app.Host.RunFrames(2);
    }

    // Every sector the same, so the landing pays a known prize.
    private void Lay(RewardTypeEnum kind, int value)
    {
        // Saving the list does not redraw an open wheel, so the sectors are filled from it right
        // after.
        app.Store.SetNewLuckyWheel([.. Enumerable.Range(0, ScreenFortuneWheel.SectorCount).Select(_ => new LuckyWheelData(kind, value))]);
        Wheel.FillSectors();
    }

    private void FillBoxSlots()
    {
        // AddBox does the filling inside the condition and returns a negative number once no slot
        // is free, which ends the loop.
        while (app.Store.AddBox(TypeBoxEnum.Default, 3_600) >= 0)
        {
        }
    }
}
