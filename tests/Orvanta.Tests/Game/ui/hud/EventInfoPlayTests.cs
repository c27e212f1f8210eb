/*
 * Plays the event info screen through a whole hosted game, opening it once from a row of the
 * events tab and once from the badge of a launched event. Each test starts a run, taps real
 * buttons through Press, and compares the screen with what the event controller and the
 * localization file say. Opening must put the game in Pause, and closing must bring it back to
 * Game. Screens are looked up through the static GUIController instance, so a host has to be
 * running before Screen is called.
 */
using System.Xml.Linq;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>The event info screen reached as a player reaches it: from an events-tab row and from a running-event badge.</summary>
public sealed class EventInfoPlayTests
{
    // The bottom bar has made its tabs tappable by then.
    private const double BarOpeningSeconds = 3;

    /// <summary>
    /// Expected wording is read from the localization file beside the test binaries, so a reworded
    /// text does not break these tests but a wrong key does.
    /// </summary>
    private static readonly XElement Texts =
        XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Localization.xml")).Root!;

    [Fact]
    public void ARowsInfoButtonTellsItsKindWhileTheGameWaitsAndClosingGivesTheGameBack()
    {
        using var app = new SceneHost();
        StartRun(app);
        app.Host.RunSeconds(BarOpeningSeconds);
        Press(app, Screen<ScreenBottomBar>().FoundButton<ButtonEvents>()!.clickButton);
        EventButton row = Screen<ScreenEvents>().EventButtons[0];
        EventController events = DeathGame.Instance.EventController;

        Press(app, row.infoButton);

        ScreenInfoEvent info = Screen<ScreenInfoEvent>();
        Assert.True(info.IsShowed);
        Assert.Equal(row.EventType, info.CurrentEventType);
        Assert.Equal(English(events.GetNameEvent(row.EventType)), info.titleText.Text);
        Assert.Equal(English(events.GetDescriptionEvent(row.EventType)), info.descriptionText.Text);
        Assert.Equal(events.GetIcon(row.EventType), info.iconImage.Sprite!.Texture);
        // No event was launched in this run, so the status has to be the idle text and both bonus
        // panels stay hidden.
        Assert.Equal(English("eventinfo.idle"), info.statusText.Text);
        Assert.False(info.infoBonusOne.panel.ActiveSelf);
        Assert.False(info.infoBonusTwo.panel.ActiveSelf);
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);

        Press(app, info.closeSecondButton);

        Assert.False(info.IsShowed);
        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
    }

    [Fact]
    public void ABadgesInfoButtonTellsItsLaunchedKindWithTheDaysTheBadgeCounts()
    {
        using var app = new SceneHost();
        StartRun(app);
        DeathGame.Instance.EventController.ActivateEvent(EventType.Epidemic, 1);
        ScreenGame game = Screen<ScreenGame>();
        // The badge's own info button must be on screen for the later tap, so the hide button is
        // pressed first and the panel gets a second to settle.
        Press(app, game.hideButton);
        app.Host.RunSeconds(1);
        EventInfoUI badge = Assert.Single(game.EventInfo!);
        // A count of zero would make the status read as running and not as starting, so the day
        // text checked below needs at least one day left.
        Assert.True(badge.CurrentDay > 0, $"The badge counts {badge.CurrentDay} days.");

        Press(app, badge.infoButton);

        ScreenInfoEvent info = Screen<ScreenInfoEvent>();
        Assert.True(info.IsShowed);
        Assert.Equal(EventType.Epidemic, info.CurrentEventType);
        Assert.Equal(English("event.epidemic.name"), info.titleText.Text);
        // The count and the day suffix are joined without a space, because the suffix brings its
        // own: four days read "Starts soon (4 d)".
        Assert.Equal($"{English("eventinfo.starting")} ({badge.CurrentDay}{English("day_low")})", info.statusText.Text);
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);

        Press(app, info.closeButton);

        Assert.False(info.IsShowed);
        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
    }

    private static void StartRun(SceneHost app)
    {
        app.StartInMenu();
        app.Store.FinishTutor();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
    }

    // Taps the middle of the button, as the player does, and lets what it opens come in.
    private static void Press(SceneHost app, Button button)
    {
        Assert.True(button.Node.ActiveInHierarchy, $"{button.Node.Name} is not on screen.");
        app.Host.Tap(RectNode.Of(button.Node).ScreenRect.Center);
        app.Host.RunSeconds(0.3);
    }

    private static T Screen<T>()
        where T : GUIScreen => GUIController.Instance.FoundScreen<T>() ?? throw new InvalidOperationException(typeof(T).Name + " was not made.");

    /// <summary>
    /// An unknown key throws here, while a key without an EN attribute gives null and fails in the
    /// comparison.
    /// </summary>
    private static string English(string key) => (string)Texts.Element(key)!.Attribute("EN")!;
}
