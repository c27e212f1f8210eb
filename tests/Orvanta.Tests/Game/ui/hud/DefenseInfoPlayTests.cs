/*
 * Starts a full game, enters an Earth run and opens the defense and mission popups by tapping the
 * top bar. StartRun brings the app to the running state, Press taps a button on the screen and
 * waits, and Screen finds the popup that came in. Both tests then check that the game is paused
 * while the popup is open and runs again once it is closed.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>The defense and mission popups reached as a player reaches them: by the top bar's buttons in a run.</summary>
public sealed class DefenseInfoPlayTests
{
    [Fact]
    public void TheDefenseButtonShowsTheRunsLadderWhileTheGameWaits()
    {
        using var app = new SceneHost();
        StartRun(app);
        DefensePlanetController ladder = DeathGame.Instance.DefensePlanetController;

        Press(app, Screen<ScreenTopBar>().infoDefenseButton);

        ScreenInfoDefense info = Screen<ScreenInfoDefense>();
        Assert.True(info.IsShowed);
        // The expected rows come from the live ladder, without the kinds marked hideDisplayInfo,
        // so the test holds whatever kinds the planet is set up with.
        Assert.Equal(ladder.StatesList.Where(state => !state.BaseConfig.hideDisplayInfo).Select(state => state.StateType), info.Rows.Select(row => row.CurrentState));
        Assert.Equal(ladder.CurrentStateDefense, info.SelectedState);
        Assert.NotEmpty(info.infoNextStateText.Text);
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);

        Press(app, info.Rows[^1].selectStateButton!);
        Assert.Equal(info.Rows[^1].CurrentState, info.SelectedState);

        Press(app, info.secondCloseButton);

        Assert.False(info.IsShowed);
        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
    }

    [Fact]
    public void TheMissionButtonShowsThePeopleLeftWhileTheGameWaits()
    {
        using var app = new SceneHost();
        StartRun(app);
        VardeluneData run = app.Store.GetCurrentData.VardeluneData;

        Press(app, Screen<ScreenTopBar>().infoMissiinButton);

        ScreenInfoMission mission = Screen<ScreenInfoMission>();
        Assert.True(mission.IsShowed);
        int shown = ScreenInfoMission.MillionsLeft(run.MaxPopulation, app.Store.Population);
        // The space after the number keeps a shorter number from matching a longer one: "12 " is
        // not the start of "120 people".
        Assert.StartsWith(shown + " ", mission.descriptionPeopleText.Text, StringComparison.Ordinal);
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);

        Press(app, mission.closeButton);

        Assert.False(mission.IsShowed);
        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
    }

    /// <summary>
    /// The tutorial is finished before the new game is made, and the final check makes sure that a
    /// later Pause was caused by the popup.
    /// </summary>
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
        // A tap goes to a screen position and not to the button itself, so a hidden button would
        // only make the tap miss. This check fails first and names the button.
        Assert.True(button.Node.ActiveInHierarchy, $"{button.Node.Name} is not on screen.");
        app.Host.Tap(RectNode.Of(button.Node).ScreenRect.Center);
        app.Host.RunSeconds(0.3);
    }

    private static T Screen<T>()
        where T : GUIScreen => GUIController.Instance.FoundScreen<T>() ?? throw new InvalidOperationException(typeof(T).Name + " was not made.");
}
