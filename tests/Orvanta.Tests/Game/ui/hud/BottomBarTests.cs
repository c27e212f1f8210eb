/*
 * Checks the bottom tab bar: captions, switching, layout, opening, closing and the block overlay.
 * Most tests show the bar through Screens, act on it by a click or a direct call, let Host run
 * frames or seconds, and then read the state left on the tabs and their screens. EventsTab and
 * GunTab look their button up in the bar at each use, so they rely on the scene having made both
 * tabs. The overlay tests instead feed the bar a share directly or through the event controller,
 * with no frames in between.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>The bottom bar in a scene that makes only the events and gun tabs' screens.</summary>
public sealed class BottomBarTests : HudFixture
{
    /// <summary>
    /// The names handed to the base are the screens the scene goes without. A tab whose screen is
    /// missing does not join the row, which is why the shop button is looked up as null below.
    /// </summary>
    public BottomBarTests()
        : base([], nameof(ScreenAchievement), nameof(ScreenNotificationAchievement), nameof(ScreenShop), nameof(ScreenStorage), nameof(ScreenUpgradeParameters))
    {
    }

    private ButtonEvents EventsTab => Bottom.FoundButton<ButtonEvents>()!;

    private ButtonModeDestroyer GunTab => Bottom.FoundButton<ButtonModeDestroyer>()!;

    [Fact]
    public void ATabsCaptionFollowsALanguageChange()
    {
        Screens.ShowScreen(Bottom);
        Host.RunFrames(2);
        // The label is fetched once, before the change, so the test passes only if the same label
        // is rewritten in place.
        Label caption = EventsTab.Node.GetInChildren<Label>()!;
        Assert.Equal("Events", caption.Text);

        DataManager.Instance.SetLanguage(TypeLanguageEnum.German, false);

        Assert.Equal("Ereignisse", caption.Text);
    }

    [Fact]
    public void SwitchingTabsHidesTheOtherTabsScreenAndDeactivatesItsButton()
    {
        Screens.ShowScreen(Bottom);
        ScreenEvents events = Screen<ScreenEvents>();
        ScreenModeDestroyer gun = Screen<ScreenModeDestroyer>();

        EventsTab.Click();
        Host.RunFrames(1);
        Assert.True(events.IsShowed);
        Assert.True(EventsTab.IsActivated);
        Assert.Equal(GameMode.LaserShoot, Gun.GameMode);

        // The news mark is set while the gun tab is closed. It has to survive the opening of that
        // tab and go only when the player leaves it again.
        Bottom.ActivateShootNews(true);
        GunTab.Click();
        // Half a second lets the hidden screen's node become inactive too; IsShowed alone would
        // not show that. The click back runs no frames, so its results must hold at once.
        Host.RunSeconds(0.5);
        Assert.False(events.IsShowed);
        Assert.False(events.Node.ActiveSelf);
        Assert.False(EventsTab.IsActivated);
        Assert.True(gun.IsShowed);
        Assert.True(GunTab.helperButtonImage!.ActiveSelf);
        Assert.Equal(GameMode.Shoot, Gun.GameMode);

        EventsTab.Click();
        Assert.False(gun.IsShowed);
        Assert.False(GunTab.helperButtonImage.ActiveSelf);
        Assert.False(Bottom.IsShootNewsActive);
        Assert.Same(events, Bottom.CurrentScreen);
    }

    [Fact]
    public void OnlyTheTabsWhoseScreensTheSceneMakesJoinTheRowAndTwoShareItEvenly()
    {
        Assert.Equal([typeof(ButtonEvents), typeof(ButtonModeDestroyer)], Bottom.buttonBars.Select(tab => tab.GetType()));
        Assert.Null(Bottom.FoundButton<ButtonShop>());
        // Counts only active children that carry a ButtonBar, so other nodes in the row do not
        // matter, and compares them in child order.
        IEnumerable<string> shown = EventsTab.Node.Parent!.Children.Where(child => child.ActiveSelf && child.Get<ButtonBar>() is not null).Select(child => child.Name);
        Assert.Equal([nameof(ButtonEvents), nameof(ButtonModeDestroyer)], shown);

        Assert.Equal((ScreenBottomBar.EventsTabLeft, ButtonBar.Width), (RectNode.Of(EventsTab.Node).Rect.X, RectNode.Of(EventsTab.Node).Rect.Width));
        Assert.Equal((ScreenBottomBar.GunTabLeft, ButtonBar.Width), (RectNode.Of(GunTab.Node).Rect.X, RectNode.Of(GunTab.Node).Rect.Width));
    }

    [Fact]
    public void TheOpeningEnablesTheTabsOneByOneThenOpensTheEventsTab()
    {
        Screens.ShowScreen(Bottom);
        Bottom.InitDisplay();

        // The two waits split the opening: after 0.1 seconds only the first tab can be clicked and
        // no screen is open, and by 1.6 seconds both can and the events screen has opened by
        // itself.
        Host.RunSeconds(0.1);
        Assert.True(EventsTab.clickButton!.Interactable);
        Assert.False(GunTab.clickButton!.Interactable);
        Assert.Null(Bottom.CurrentScreen);

        Host.RunSeconds(1.5);
        Assert.True(GunTab.clickButton.Interactable);
        Assert.Same(Screen<ScreenEvents>(), Bottom.CurrentScreen);
        Assert.True(EventsTab.IsActivated);
    }

    [Fact]
    public void TheClosingDisablesTheTabsHidesTheTabScreenAndFadesTheBar()
    {
        Screens.ShowScreen(Bottom);
        EventsTab.Click();
        Host.RunFrames(1);

        Bottom.DisableDisplay();
        Host.RunSeconds(3);

        Assert.False(EventsTab.clickButton!.Interactable);
        Assert.False(GunTab.clickButton!.Interactable);
        Assert.False(Screen<ScreenEvents>().IsShowed);
        Assert.Equal(0f, Bottom.mainCanvasGroup!.Alpha);
    }

    /// <summary>
    /// Zero, negative and NaN shares all hide the overlay and leave its alpha at 0. NaN has its own
    /// case because it fails every ordered comparison, so a range check could let it through.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, 0.5f)]
    [InlineData(1f, true, 1f)]
    [InlineData(0f, false, 0f)]
    [InlineData(-0.25f, false, 0f)]
    [InlineData(float.NaN, false, 0f)]
    public void TheBlockOverlayShowsTheShareOfTheBlockLeft(float share, bool shown, float alpha)
    {
        Bottom.OnCountDamageChange(share);

        Assert.Equal(shown, Bottom.damageCanvasGroup!.Node.ActiveSelf);
        Assert.Equal(alpha, Bottom.damageCanvasGroup.Alpha);
    }

    [Fact]
    public void TheBarFollowsTheEventControllersBlock()
    {
        // Nothing is passed to the bar here, so the overlay changes only if the bar listens to the
        // controller. A block just started has its whole share left, hence alpha 1.
        Events.StartBlockEvents(10);
        Assert.True(Bottom.damageCanvasGroup!.Node.ActiveSelf);
        Assert.Equal(1f, Bottom.damageCanvasGroup.Alpha);

        Events.StopBlockEvents();
        Assert.False(Bottom.damageCanvasGroup.Node.ActiveSelf);
    }
}
