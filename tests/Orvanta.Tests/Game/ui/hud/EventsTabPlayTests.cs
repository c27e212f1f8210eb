/*
 * Plays the running-event badges and the events tab in fully hosted scenes. One test closes a run
 * and continues it in a second host on the same data; the others open the tab through the bottom
 * bar and tap its lift, info and row buttons. StartRun must come before OpenEventsTab, since the
 * tab is reached from the game scene's bar. Expected texts come from the localization file in the
 * language under test.
 */
using System.Xml.Linq;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>The running-event panel and the events tab played through the game's real scenes, as a player reaches them.</summary>
public sealed class EventsTabPlayTests
{
    // The bottom bar has made its tabs tappable by then.
    private const double BarOpeningSeconds = 3;

    private static readonly XElement Texts =
        XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Localization.xml")).Root!;

    /// <summary>
    /// The rows cover a badge saved on the launch day, one day later and three days later, each day
    /// being brought by a click of the day controller.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void AContinuedRunShowsTheBadgesItsEventHadWhenTheAppClosed(int daysAfterLaunch)
    {
        using var first = new SceneHost();
        StartRun(first);
        DeathGame.Instance.EventController.ActivateEvent(EventType.War, 1);
        for (int day = 0; day < daysAfterLaunch; day++)
        {
            DeathGame.Instance.TamblorController.Click();
        }

        // The count and text are copied before the app quits, because the same lookup will later
        // find the second host's screen.
        EventInfoUI before = Assert.Single(Screen<ScreenGame>().EventInfo!);
        (int countDay, string text) = (before.CurrentDay, before.dayText.Text);
        first.Runtime.Quit();

        // The second host shares the data folder and starts at the first one's clock time, so the
        // badge is restored from the save and no time has passed in between that could change its
        // count.
        using var second = new SceneHost(first.Host.DataFolder, first.Host.Clock.Now);
        second.StartInMenu();
        second.Continue();

        ScreenGame game = Screen<ScreenGame>();
        EventInfoUI full = Assert.Single(game.EventInfo!);
        Assert.Equal(EventType.War, full.CurrentEventType);
        Assert.Equal(countDay, full.CurrentDay);
        Assert.Equal(text, full.dayText.Text);
        // The folded list is filled separately from the full one, so it is checked for the same
        // event as well.
        Assert.Equal(EventType.War, Assert.Single(game.EventInfoHide!).CurrentEventType);
    }

    [Fact]
    public void WithNoVideoTheLiftButtonOnlyShowsTheToastAndTheBlockStays()
    {
        using var app = new SceneHost();
        StartRun(app);

        // A player's build: no test panel stands in for the missing video.
        app.Host.Platform.IsDebug = false;
        // The block is started before the tab is opened, so the tab has to show the block panel
        // from its first display.
        DeathGame.Instance.EventController.StartBlockEvents(15);
        BlockEventData block = app.Store.GetBlockEventData;
        (bool activate, int endDayId) = (block.activate, block.endDayId);
        ScreenEvents events = OpenEventsTab(app);
        Assert.True(events.blockPanelTransform.ActiveInHierarchy);

        Press(app, events.unlockDamageAdsButton);

        CustomToast toast = ToastMessage.CustomToastInstance!;
        Assert.Equal(English("Ads_NoVideo"), toast.text!.Text);
        // Press runs 0.3 seconds after the tap, by which time the toast must have faded in past
        // half opacity.
        Assert.True(toast.canvasGroup!.Alpha > 0.5f, $"The toast's opacity is {toast.canvasGroup.Alpha}.");
        // Comparing the flag and the end day with the values taken before the press shows that the
        // failed video neither lifted nor shortened the block.
        Assert.Equal((activate, endDayId), (block.activate, block.endDayId));
        Assert.True(events.blockPanelTransform.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(TypeLanguageEnum.English, "EN")]
    [InlineData(TypeLanguageEnum.Russian, "RU")]
    [InlineData(TypeLanguageEnum.German, "DE")]
    [InlineData(TypeLanguageEnum.Spanish, "ES")]
    [InlineData(TypeLanguageEnum.Portuguese, "PT")]
    [InlineData(TypeLanguageEnum.French, "FR")]
    public void TheInfoButtonExplainsTheTabInThePlayersLanguageWhileTheGameWaits(TypeLanguageEnum language, string code)
    {
        using var app = new SceneHost();
        app.StartInMenu();
        // The language is set in the menu, before the game scene is entered, so the run's screens
        // are built with it already chosen. StartRun then finds the menu active and does not start
        // it again.
        app.Store.SetLanguage(language, false);
        StartRun(app);
        ScreenEvents events = OpenEventsTab(app);

        Press(app, events.infoButton);

        ScreenMessage message = Screen<ScreenMessage>();
        Assert.True(message.IsShowed);
        Assert.Equal(Text("events.info.title", code), message.titleText.Text);
        Assert.Equal(Text("events.info.text", code), message.descriptionText.Text);
        Assert.Equal(Text("close", code), message.nextButtonText.Text);
        // This message only informs, so it offers a single button, labelled with the "close" text.
        Assert.False(message.panelNextSecondButton.ActiveSelf);
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);

        Press(app, message.nextButton);
        Assert.False(message.IsShowed);
        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
    }

    [Theory]
    [InlineData("launch")]
    [InlineData("upgrade")]
    [InlineData("info")]
    public void AnEventRowsButtonsPlayTheirSoundsWithoutAnErrorLine(string which)
    {
        using var app = new SceneHost();
        StartRun(app);
        ScreenEvents events = OpenEventsTab(app);
        // The first row whose start button is visible is used for all three cases, as a row
        // without it could not be launched. Press still checks that the chosen button itself is on
        // screen.
        EventButton row = events.EventButtons.First(button => button.startButton.Node.ActiveInHierarchy);

        Press(app, which switch
        {
            "launch" => row.startButton,
            "upgrade" => row.upgradeButton,
            _ => row.infoButton,
        });

        // The log is the only thing checked: a sound that failed with an error line would show up
        // here, whatever the button did otherwise.
        Assert.Empty(app.Host.Log.Errors);
    }

    private static void StartRun(SceneHost app)
    {
        // A caller may already have entered the menu, for example to set the language. Starting it
        // only when it is not the active scene keeps that setup and avoids loading the menu twice.
        if (app.Runtime.Scenes.ActiveScene?.Name != GameManager.MenuSceneName)
        {
            app.StartInMenu();
        }

        app.Store.FinishTutor();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
    }

    /// <summary>
    /// The wait comes before the tap, because the bar's tabs do not take taps until it has opened.
    /// </summary>
    private static ScreenEvents OpenEventsTab(SceneHost app)
    {
        app.Host.RunSeconds(BarOpeningSeconds);
        Press(app, Screen<ScreenBottomBar>().FoundButton<ButtonEvents>()!.clickButton);
        ScreenEvents events = Screen<ScreenEvents>();
        Assert.True(events.IsShowed);
        return events;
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

    private static string English(string key) => Text(key, "EN");

    /// <summary>
    /// An unknown key throws, while a missing language attribute gives null and fails the
    /// comparison.
    /// </summary>
    private static string Text(string key, string code) => (string)Texts.Element(key)!.Attribute(code)!;
}
