/*
 * Plays whole runs from the menu on a SceneHost and checks when the daily bonus opens, what each
 * way out of it grants, and how the offered day follows the host's clock. The constructor brings
 * the host to the menu with the tutorial finished; each test then enters a run, usually through
 * StartRun, which also asserts that the popup is up. Popup looks the screen up anew on each use,
 * and Tiles turns its tiles into letters with DailyBonusTilesTests.Letters. Grants are read as the
 * difference between two Holdings snapshots, so the first has to be taken before the claiming
 * click.
 */
using Localization;
using orvanta;
using Orvanta.Tests.Game.Economy;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Popups;

/// <summary>The daily bonus in runs started from the menu: it opens over the run when due, and every way out claims it.</summary>
public sealed class DailyBonusPlayTests : IDisposable
{
    private readonly SceneHost app = new() { OffersDailyBonus = true };

    public DailyBonusPlayTests()
    {
        app.StartInMenu();
        app.Store.FinishTutor();
    }

    private static ScreenDailyBonus Popup => GUIController.Instance.FoundScreen<ScreenDailyBonus>()!;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("get")]
    [InlineData("close")]
    [InlineData("back")]
    public void AFreshProfilesFirstRunOpensTheBonusOnDayOneAndEveryWayOutGrantsIt(string way)
    {
        StartRun(() => app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2));

        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);
        // The first tile is open, untaken and current, and the other six are closed.
        Assert.Equal("C------", Tiles());
        Assert.Equal(("Day 1", "10000 pcs"), (Popup.items[0].titleDayText.Text, Popup.items[0].descriptionText.Text));
        Assert.Equal(("Day 7", "Gold box"), (Popup.items[6].titleDayText.Text, Popup.items[6].descriptionText.Text));
        Assert.True(Popup.getButton.Node.ActiveSelf);
        // Taken after the run has started, so nothing the start itself gives is counted as bonus.
        Holdings before = Holdings.Of(app.Store);

        switch (way)
        {
            case "get":
                Popup.getButton.OnClick.Invoke();
                break;
            case "close":
                Popup.closeButton.OnClick.Invoke();
                break;
            default:
                app.Host.Back();
                break;
        }

        app.Host.RunFrames(2);

        Assert.False(Popup.IsShowed);
        Assert.Equal("money +10000", Holdings.Of(app.Store).Since(before));
        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
        Assert.False(DeathGame.Instance.DailyRewardManager.NeedDailyReward);
    }

    /// <summary>
    /// The cases bracket the second day's window: 24 and 47 hours after the first claim give the
    /// second tile and a spin, while 48 hours starts again at the first tile and its 10000 money.
    /// The 23 hour case in the next test lies just before the window.
    /// </summary>
    [Theory]
    [InlineData(24, "TC-----", "spins +1")]
    [InlineData(47, "TC-----", "spins +1")]
    [InlineData(48, "C------", "money +10000")]
    public void TheNextRunOffersTheNextDayOnTheNextDayAndDayOneAgainAfterAMissedDay(int hoursLater, string tiles, string granted)
    {
        StartRun(() => app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2));
        Popup.getButton.OnClick.Invoke();
        app.Host.RunFrames(2);
        app.Game.LoadMenu();
        app.WaitForMenu();

        app.Host.Clock.Advance(TimeSpan.FromHours(hoursLater));
        StartRun(app.Continue);

        Assert.Equal(tiles, Tiles());
        // The second snapshot keeps the first day's 10000 out of the difference.
        Holdings before = Holdings.Of(app.Store);
        Popup.getButton.OnClick.Invoke();
        app.Host.RunFrames(2);
        Assert.Equal(granted, Holdings.Of(app.Store).Since(before));
    }

    [Fact]
    public void ARunStartedWithTodaysBonusTakenOpensNoPopup()
    {
        StartRun(() => app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2));
        Popup.getButton.OnClick.Invoke();
        app.Host.RunFrames(2);
        app.Game.LoadMenu();
        app.WaitForMenu();

        app.Host.Clock.Advance(TimeSpan.FromHours(23));
        // StartRun would fail here because it insists on an open popup, so the run is continued
        // directly and given one frame more than StartRun waits.
        app.Continue();
        app.Host.RunFrames(3);

        Assert.False(Popup.IsShowed);
        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
    }

    [Fact]
    public void AnItemDayShowsTheItemsOwnIconAndTitle()
    {
        StartRun(() => app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2));
        DeathGame.Instance.DailyRewardManager.DailyConfig.DailyBonusInfos[1] =
            new DailyBonusInfo { rewardType = RewardTypeEnum.Item, item = ItemsEnum.ItemMoney1, countReward = 2 };

        // The tiles already stand from the first showing, so the popup is hidden and shown again
        // to build them from the changed entry.
        GUIController.Instance.HideScreen(Popup);
        GUIController.Instance.ShowScreen(Popup);
        app.Host.RunFrames(2);

        BaseInfoItem item = DeathGame.Instance.ItemsController.GetInfoItem(ItemsEnum.ItemMoney1)!;
        Assert.Equal(item.iconSprite, Popup.items[1].mainImage.Sprite?.Texture);
        Assert.Equal(DLocalizationManager.Instance.GetLocalText(item.keyTitle), Popup.items[1].descriptionText.Text);
        // Without this, a title that resolved to empty text on both sides would pass the
        // comparison above.
        Assert.NotEqual(string.Empty, Popup.items[1].descriptionText.Text);
    }

    // The popup shows as the overlay ends, and builds its tiles on its first frame.
    private void StartRun(Action start)
    {
        start();
        app.Host.RunFrames(2);
        Assert.True(Popup.IsShowed, "The daily bonus did not open.");
    }

    private static string Tiles() => DailyBonusTilesTests.Letters(Popup.items.Select(tile => (tile.IsOpen, tile.IsGet, tile.IsCurrentDay)));
}
