/*
 * Covers the settings as opened during a run, where they offer a way back to the menu and must
 * restore the running game on closing. The constructor brings a new Mars run to the Game state;
 * each test then calls Open, which taps the top bar's menu button. Closing can also lead to the
 * rate-us window, and leaving goes through the loading scene, so the tests follow the game state
 * across those steps as well.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Settings;

/// <summary>The settings opened from a run's top bar, on Mars, whose population stays under the rate-us threshold.</summary>
public sealed class ScreenSettingRunTests : IDisposable
{
    private readonly SceneHost app = new();

    public ScreenSettingRunTests()
    {
        app.StartInMenu();
        app.Store.FinishTutor();

        // The bonus tip was seen, so the menu a run leaves for opens no bonus screen over its buttons.
        app.Store.StartFirstBonus();
        app.NewGame(NamePlanet.Mars, TypePlanet.Planet_7);
        // A new game is not playable at once; the top bar is used only after the state has reached
        // Game.
        app.Host.RunUntil(() => app.Game.CurrentStateGame == StateGameEnum.Game, 600);
    }

    /// <summary>
    /// Looked up on each read, because leaving the run loads another scene: the last checks of the
    /// leaving test need the screen found there and not one kept from the run.
    /// </summary>
    private ScreenSetting Screen => GUIController.Instance.FoundScreen<ScreenSetting>()!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheTopBarOpensThemPausedWithTheMenuButtonAndClosingGivesTheGameBack()
    {
        Open();

        Assert.True(Screen.IsShowed);
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);
        Assert.True(Screen.menuPanelTransform.ActiveSelf);
        Assert.True(Screen.menuButton.Interactable);
        int day = app.Run.lastDayId;
        app.Host.RunSeconds(3);
        Assert.Equal(day, app.Run.lastDayId);

        Tap(Screen.settingCloseButton);

        Assert.False(Screen.IsShowed);
        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
    }

    [Fact]
    public void ClosingLateInARunHidesFirstSoTheRateUsWindowKeepsTheGamePausedAndGivesTheGameBack()
    {
        // Moves the clock past three minutes in one step before the settings open, which makes
        // this close bring the rate-us window where the test above goes straight back to the game.
        app.Host.Clock.Advance(TimeSpan.FromSeconds(181));
        Open();

        app.Host.Back();
        app.Host.RunFrames(2);

        Assert.False(Screen.IsShowed);
        Assert.True(RateUsManager.IsVisible);
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);
        // This shows the order. The settings hide first and restore Game, then the window
        // remembers Game and pauses. Had the window opened first, it would have remembered Pause
        // and left the run paused on closing.
        Assert.Equal(StateGameEnum.Game, RateUsManager.LastStateGame);
    }

    [Fact]
    public void TheMenuButtonLeavesOnceKeepingTheRunAndTheMenuOffersToContinueIt()
    {
        TypePlanet level = app.Run.TypePlanet;
        int loads = 0;
        // Counts loads of the loading scene, so that a second departure shows up as 2 even if the
        // menu is reached normally.
        app.Runtime.Scenes.Loaded += scene => loads += scene.Name == GameManager.LoadingSceneName ? 1 : 0;
        Open();

        Tap(Screen.menuButton);
        Assert.True(Screen.IsLeaving);
        Assert.True(Screen.exitLoadTransform.ActiveSelf);
        // Once leaving has begun, a repeated press, the close button and the back key must all be
        // ignored: the screen stays shown, the game stays paused and one load follows.
        Screen.menuButton.OnClick.Invoke();
        Screen.settingCloseButton.OnClick.Invoke();
        app.Host.Back();
        app.Host.RunSeconds(1);
        Assert.True(Screen.IsShowed);
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);

        app.WaitForMenu();

        Assert.Equal(1, loads);
        Assert.True(app.Game.isNeedTutor);
        Assert.Equal(level, app.Run.TypePlanet);
        ScreenMenu menu = GUIController.Instance.FoundScreen<ScreenMenu>()!;
        Assert.True(menu.continueTransform.ActiveSelf);

        // Back in the menu, in the state the way back left, the settings still offer no menu button.
        Tap(menu.settingButton);
        app.Host.RunSeconds(0.5);
        Assert.True(Screen.IsShowed);
        Assert.False(Screen.menuPanelTransform.ActiveSelf);
    }

    private void Open()
    {
        Tap(GUIController.Instance.FoundScreen<ScreenTopBar>()!.menuButton);
        app.Host.RunSeconds(0.5);
    }

    private void Tap(Button button)
    {
        Assert.True(button.Node.ActiveInHierarchy, $"{button.Node.Name} is not on screen.");
        Vector2 centre = RectNode.Of(button.Node).ScreenRect.Center;
        app.Host.Tap(centre);
        app.Host.RunFrames(3);
    }
}
