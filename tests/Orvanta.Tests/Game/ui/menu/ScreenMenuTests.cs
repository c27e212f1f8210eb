/*
 * Plays the menu by tapping its buttons and checks the panels, the saved profile and the scene
 * that follow. The path runs from the main panel to the planet choice, then to the level choice,
 * and from there a level button starts a run through the loading scene; the continue button goes
 * there directly. Most cases prepare the profile before Enter or OpenLevelChoice, because the
 * locks, the continue group and the ticket badge are settled on the way in. Press also waits out
 * the panel change, so cases that need an earlier moment use the host directly.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Profile;

namespace Orvanta.Tests.Game.UI.Menu;

public sealed class ScreenMenuTests : MenuFixture
{
    /// <summary>
    /// Stands for the buttons in the test data, since attribute arguments must be constants and the
    /// real buttons exist only once the fixture has built the menu.
    /// </summary>
    public enum LevelButton
    {
        First,
        Second,
        GodMode,
    }

    [Theory]
    [InlineData(LevelButton.First, TypePlanet.Planet_2)]
    [InlineData(LevelButton.Second, TypePlanet.Planet_4)]
    [InlineData(LevelButton.GodMode, TypePlanet.Planet_3)]
    public void ALevelButtonStartsAFreshRunOnThatLevelThroughTheLoadingScene(LevelButton button, TypePlanet level)
    {
        // Unlimited god mode lets the GodMode row start without a ticket.
        Player.gameModeData.infinity = true;
        // This level, the money below and the first-session key are leftovers of an older run that
        // a fresh start has to clear.
        Run.TypePlanet = TypePlanet.Planet_7;
        Run.Money = 123_456;
        Host.Runtime.Settings.SetInt(DataManager.FirstSessionKey, 1);
        int starts = Store.GetStatisticPlanet(NamePlanet.Earth).CountStartGame;
        OpenLevelChoice();

        Press(button switch
        {
            LevelButton.First => Menu.selectTwoButton,
            LevelButton.Second => Menu.selectThreeButton,
            _ => Menu.selectModeButton,
        });

        Assert.Equal(ProfileStart.DefaultMoney, Store.GetCurrentData.VardeluneData.Money);
        // Checks only that the old level is gone from the saved run; the chosen level is read from
        // the game manager below.
        Assert.NotEqual(TypePlanet.Planet_7, Store.GetCurrentData.VardeluneData.TypePlanet);
        Assert.False(Host.Runtime.Settings.HasKey(DataManager.FirstSessionKey));
        Assert.Equal((NamePlanet.Earth, level), (Game.CurrentNamePlanet, Game.CurrentIdPlanet));
        Assert.Equal(StateGameEnum.Pause, Game.CurrentStateGame);
        Assert.Equal(GameManager.LoadingSceneName, Host.Runtime.Scenes.ActiveScene.Name);
        Assert.Equal(starts + 1, Store.GetStatisticPlanet(NamePlanet.Earth).CountStartGame);
        // The analytics log must already hold the start event, with the level written by its enum
        // name.
        Assert.Contains($"\"event\":\"NEW_GAME\",\"PLANET\":\"{level}\"", Host.Files.ReadText(GameAnalytics.LogFileName));
    }

    [Fact]
    public void ContinueResumesTheSavedRunWithoutResettingOrCountingIt()
    {
        Run.NamePlanet = NamePlanet.Earth;
        Run.TypePlanet = TypePlanet.Planet_4;
        // An amount unlike the default, so a reset on the way would show.
        Run.Money = 123_456;
        int starts = Store.GetStatisticPlanet(NamePlanet.Earth).CountStartGame;
        Enter();

        Press(Menu.continueButton);

        Assert.Equal((NamePlanet.Earth, TypePlanet.Planet_4), (Game.CurrentNamePlanet, Game.CurrentIdPlanet));
        Assert.Equal(StateGameEnum.Pause, Game.CurrentStateGame);
        Assert.Equal(GameManager.LoadingSceneName, Host.Runtime.Scenes.ActiveScene.Name);
        Assert.Equal(123_456, Store.GetCurrentData.VardeluneData.Money);
        Assert.Equal(starts, Store.GetStatisticPlanet(NamePlanet.Earth).CountStartGame);
    }

    /// <summary>
    /// The saved planet and level must belong together: Planet_7 is offered on Mars but not on
    /// Earth. No level, or Planet_1, offers nothing.
    /// </summary>
    [Theory]
    [InlineData(NamePlanet.Earth, TypePlanet.Planet_4, true)]
    [InlineData(NamePlanet.Mars, TypePlanet.Planet_7, true)]
    [InlineData(NamePlanet.Earth, TypePlanet.None, false)]
    [InlineData(NamePlanet.Earth, TypePlanet.Planet_1, false)]
    [InlineData(NamePlanet.Earth, TypePlanet.Planet_7, false)]
    public void OnlyASavedRunOnACatalogueLevelOffersTheContinueGroup(NamePlanet planet, TypePlanet saved, bool offered)
    {
        Run.NamePlanet = planet;
        Run.TypePlanet = saved;

        Enter();

        // Full alpha shows that the panel has finished fading in, whichever group it holds.
        Assert.Equal(1f, Menu.menuPanelTransform!.Alpha);
        Assert.Equal(offered, Menu.continueTransform!.ActiveSelf);
        Assert.Equal(!offered, Menu.nonContinueTransform!.ActiveSelf);
    }

    /// <summary>
    /// Row by row: locked at first, opened by the unlock, locked again by the force flag despite
    /// the unlock, and open without any unlock when CompleteUnlock is None.
    /// </summary>
    [Theory]
    [InlineData(false, false, NamePlanet.Earth, true)]
    [InlineData(true, false, NamePlanet.Earth, false)]
    [InlineData(true, true, NamePlanet.Earth, true)]
    [InlineData(false, false, NamePlanet.None, false)]
    public void MarsIsLockedUntilUnlockedUnlessForcedOrOpenFromTheStart(bool unlocked, bool forceBlock, NamePlanet completeUnlock, bool locked)
    {
        if (unlocked)
        {
            Store.UnlockPlanet(NamePlanet.Mars);
        }

        Planets mars = Root.GetInfoPlanet(NamePlanet.Mars)!;
        // Both values are set on the catalogue entry before CheckPlanet, which works out the locks
        // from them.
        mars.isForceBlock = forceBlock;
        mars.CompleteUnlock = completeUnlock;

        Menu.CheckPlanet();

        Assert.Equal(locked, Carousel.Items.Single(item => item.NamePlanet == NamePlanet.Mars).IsBlock);
        Assert.False(Carousel.Items.Single(item => item.NamePlanet == NamePlanet.Earth).IsBlock);
    }

    [Fact]
    public void ALockedPlanetShowsItsUnlockTextAndCannotBeChosen()
    {
        Enter();
        Press(NewGameButton);

        Press(Menu.nextPlanetButton);
        // Press only requires the button's node to be active, so the tap is really sent to a
        // button that cannot be used, and the panel must not change.
        Press(Menu.selectPlanetButton);

        Assert.Equal(NamePlanet.Mars, Carousel.CurrentItem!.NamePlanet);
        Assert.Equal("Mars", Menu.namePlanetText!.Text);
        Assert.Equal("Win on Earth to open Mars.", Menu.unlockInfoPlanetText!.Text);
        Assert.True(Menu.unlockInfoPlanetText.Node.ActiveSelf);
        Assert.False(Menu.countStartGameText!.Node.ActiveSelf);
        Assert.Equal("Population: unknown", Menu.populationText!.Text);
        Assert.False(Menu.selectPlanetButton!.Interactable);
        Assert.True(Menu.selectPlanetTransform!.Node.ActiveSelf);
        Assert.False(Menu.selectPanelTransform!.Node.ActiveSelf);
    }

    [Fact]
    public void AnUnlockedPlanetShowsItsStatisticsAndStartPopulation()
    {
        // One start and one win are recorded before the menu opens, and they return below as
        // "Games: 1" and "Wins: 1".
        Store.StartStatisticPlanet(NamePlanet.Earth);
        Store.AddWinStatisticPlanet(NamePlanet.Earth);
        Enter();

        Press(NewGameButton);

        Assert.Equal("Earth", Menu.namePlanetText!.Text);
        Assert.Equal("Population: 7800000000", Menu.populationText!.Text);
        Assert.Equal("Games: 1", Menu.countStartGameText!.Text);
        Assert.Equal("Wins: 1", Menu.countCompletedText!.Text);
        Assert.False(Menu.unlockInfoPlanetText!.Node.ActiveSelf);
        Assert.True(Menu.selectPlanetButton!.Interactable);
    }

    /// <summary>
    /// A single ticket is spent and leaves 0, while unlimited mode starts even with 0 and leaves 3
    /// at 3. With neither, the tap starts nothing.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, 0)]
    [InlineData(1, false, true, 0)]
    [InlineData(0, true, true, 0)]
    [InlineData(3, true, true, 3)]
    public void GodModeSpendsATicketUnlessUnlimitedAndStartsNothingWithoutOne(int tickets, bool infinity, bool starts, int left)
    {
        Player.gameModeData.countMode = tickets;
        Player.gameModeData.infinity = infinity;
        int before = Store.GetStatisticPlanet(NamePlanet.Earth).CountStartGame;
        OpenLevelChoice();

        Press(Menu.selectModeButton);

        Assert.Equal(left, Player.gameModeData.countMode);
        Assert.Equal(starts ? before + 1 : before, Store.GetStatisticPlanet(NamePlanet.Earth).CountStartGame);
        // When nothing starts, the game manager still has no level, so None is expected.
        Assert.Equal(starts ? TypePlanet.Planet_3 : TypePlanet.None, Game.CurrentIdPlanet);
        Assert.Equal(starts, Host.Runtime.Scenes.ActiveScene.Name == GameManager.LoadingSceneName);
    }

    /// <summary>
    /// In unlimited mode the badge stays visible at zero tickets, but the infinity node is shown
    /// and the count text is empty.
    /// </summary>
    [Theory]
    [InlineData(2, false, true, "×2")]
    [InlineData(0, false, false, "×0")]
    [InlineData(0, true, true, "")]
    public void TheTicketBadgeShowsTheCountAndHidesAtZero(int tickets, bool infinity, bool shown, string text)
    {
        Player.gameModeData.infinity = infinity;
        Player.gameModeData.countMode = tickets;

        Enter();

        Assert.Equal(shown, Menu.countModeTransform!.ActiveSelf);
        Assert.Equal(infinity, Menu.infinityModeTransform!.ActiveSelf);
        Assert.Equal(text, Menu.countModeText!.Text);
    }

    [Fact]
    public void TheLevelChoiceNamesItsLevelsAndALanguageChangeRetypesItsOwnHint()
    {
        OpenLevelChoice();
        Assert.Equal("Earth: Easy", Menu.selectTwoButton!.Node.GetInChildren<Orvanta.Engine.Label>()!.Text);
        Assert.Equal("Earth: God Mode", Menu.selectModeButton!.Node.GetInChildren<Orvanta.Engine.Label>()!.Text);

        Store.SetLanguage(TypeLanguageEnum.German, autoSave: false);
        // The hint is typed out over time, so the German text needs a few seconds to become whole.
        Host.RunSeconds(3);

        Assert.Equal("Wähle den Schwierigkeitsgrad", Menu.panelNews!.Text);
        Assert.Equal("Erde: Leicht", Menu.selectTwoButton!.Node.GetInChildren<Orvanta.Engine.Label>()!.Text);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheFirstMenuOffersAnInteractiveSignInOnceAndRemembersIt(bool offeredBefore, bool interactive)
    {
        // The fixture sets this key to keep the prompt away, so a first offer needs it removed.
        if (!offeredBefore)
        {
            Host.Runtime.Settings.DeleteKey(ScreenMenu.SingInKey);
        }

        Enter();
        // Showing the menu a second time gives the prompt another chance to appear; the count
        // below proves that it does not.
        Manager.HideScreen(Menu);
        Manager.ShowScreen(Menu);

        Assert.True(Host.Runtime.Settings.HasKey(ScreenMenu.SingInKey));
        Assert.Equal(interactive, Host.Log.Infos.Contains("auto singIn"));
        Assert.Equal(interactive ? 1 : 0, Host.Log.Infos.Count(line => line == "auto singIn"));
        Assert.Equal("Sign in", Menu.titleButtonConnect!.Text);
    }

    [Theory]
    [InlineData(true, "Sign in")]
    [InlineData(false, "stale")]
    public void RegainingFocusRefreshesTheShownSignInLabelASecondLater(bool shown, string label)
    {
        Enter();
        if (!shown)
        {
            // With the menu hidden, the refresh must leave the label alone, so the second row
            // expects "stale" to the end.
            Manager.HideScreen(Menu);
            Host.RunSeconds(1);
        }

        // A marker text that makes any refresh visible.
        Menu.titleButtonConnect.Text = "stale";

        Host.Runtime.SetFocus(false);
        Host.Runtime.SetFocus(true);
        // 0.8 s falls short of the one-second delay, and the further 0.4 s below passes it.
        Host.RunSeconds(0.8);
        Assert.Equal("stale", Menu.titleButtonConnect.Text);

        Host.RunSeconds(0.4);
        Assert.Equal(label, Menu.titleButtonConnect.Text);
        Assert.Empty(Host.Log.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondTapOnALevelOrOnContinueStartsNothingMore(bool resume)
    {
        Run.NamePlanet = NamePlanet.Earth;
        Run.TypePlanet = TypePlanet.Planet_4;
        int starts = Store.GetStatisticPlanet(NamePlanet.Earth).CountStartGame;
        int loads = 0;
        // Subscribed before the first tap, so each scene load the taps cause is counted.
        Host.Runtime.Scenes.Loaded += _ => loads++;
        if (resume)
        {
            Enter();
        }
        else
        {
            OpenLevelChoice();
        }

        CanvasGroup panel = resume ? Menu.menuPanelTransform : Menu.selectPanelTransform;
        // The centre is taken before the first tap, so both taps land on the same point whatever
        // the panel does next.
        Vector2 centre = RectNode.Of((resume ? Menu.continueButton : Menu.selectTwoButton).Node).ScreenRect.Center;
        // Taps the host directly, because Press would run 0.7 s and the scene would have switched
        // before the second tap.
        Host.Tap(centre);

        // The scene switches at the frame's end; until then the panel on its way out takes no second tap.
        Assert.False(panel.Interactable);
        Host.Tap(centre);
        Host.RunSeconds(0.7);

        Assert.Equal(1, loads);
        Assert.Equal(resume ? starts : starts + 1, Store.GetStatisticPlanet(NamePlanet.Earth).CountStartGame);
        // Splitting on the event name gives one piece more than its occurrences, so one start
        // makes two pieces and counts 1. A missing log file counts as none.
        int newGames = Host.Files.Exists(GameAnalytics.LogFileName)
            ? Host.Files.ReadText(GameAnalytics.LogFileName)!.Split("\"NEW_GAME\"").Length - 1
            : 0;
        Assert.Equal(resume ? 0 : 1, newGames);
    }

    [Fact]
    public void AnUnknownPlanetSelectsNothingAndLeavesTheTextsAsTheyWere()
    {
        Enter();
        Press(NewGameButton);

        // Called directly, with a planet the carousel does not hold. Its current item becomes
        // null, while the menu keeps Earth and its texts.
        Menu.NewGame(NamePlanet.None);
        Host.RunSeconds(0.7);

        Assert.Null(Carousel.CurrentItem);
        Assert.Equal("Earth", Menu.namePlanetText.Text);
        Assert.Equal("Population: 7800000000", Menu.populationText.Text);
        Assert.Equal(NamePlanet.Earth, Menu.CurrentNamePlanet);
    }

    [Fact]
    public void ATapOnTheShownPlanetChoosesItAndMovesTheNotesWithThePanels()
    {
        Enter();
        Assert.True(Menu.newsMenu.ActiveInHierarchy);

        // Each panel has its own notes, so opening the planet choice must swap the menu's notes
        // for the planet's.
        Press(NewGameButton);
        Assert.True(Menu.newsPlanet.ActiveInHierarchy);
        Assert.False(Menu.newsMenu.ActiveSelf);
        Press(Menu.selectSecondPlanetButton);

        Assert.True(Menu.selectPanelTransform.Node.ActiveSelf);
        Assert.Equal(NamePlanet.Earth, Menu.CurrentNamePlanet);
        // Walks back one panel at a time, from the level choice to the planet choice and then to
        // the main panel, where the menu's notes must return.
        Press(Menu.planetsButton);
        Press(Menu.mainMenuButton);
        Assert.True(Menu.newsMenu.ActiveSelf);
        Assert.False(Menu.newsPlanet.ActiveSelf);
    }

    [Fact]
    public void ATapOnALockedShownPlanetStaysOnThePlanetChoice()
    {
        Enter();
        Press(NewGameButton);
        Press(Menu.nextPlanetButton);

        // Tapping the shown planet is a second way to choose it and has to respect the same lock
        // as the choose button.
        Press(Menu.selectSecondPlanetButton);

        Assert.True(Menu.selectPlanetTransform.Node.ActiveSelf);
        Assert.False(Menu.selectPanelTransform.Node.ActiveSelf);
    }

    [Fact]
    public void TheMenuComesUpWithTheLogoEntranceAndNoSettingsButtonWithoutASettingsScreen()
    {
        // Passes no settings screen, so the settings button must end up hidden without a warning.
        Menu.ConnectSetting(null);
        // Makes the same calls as Enter but waits only 0.2 s, to catch the logo while its scale is
        // still changing.
        Menu.CheckPlanet();
        Menu.ActivateMenu();
        Host.RunSeconds(0.2);
        Node logo = Menu.logoAnimator.Node;
        Assert.NotEqual(1f, logo.LocalScale.X);

        Host.RunSeconds(1);

        // By 1.2 s the entrance must have finished at exactly the normal scale.
        Assert.Equal(Vector3.One, logo.LocalScale);
        Assert.False(Menu.settingButton.Node.ActiveSelf);
        Assert.Empty(Host.Log.Warnings);
        Assert.Empty(Host.Log.Errors);
    }

    [Fact]
    public void TheBackKeyOnTheMenuAsksWhetherToQuit()
    {
        Enter();

        // On the main panel the back key must open the exit question, and no warning may be
        // logged.
        Host.Back();
        Host.RunSeconds(0.3);

        Assert.True(Manager.FoundScreen<ScreenMessageExit>()!.IsShowed);
        Assert.Empty(Host.Log.Warnings);
    }
}
