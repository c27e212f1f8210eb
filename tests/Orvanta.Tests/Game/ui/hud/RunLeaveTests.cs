/*
 * Follows the ways out of a finished run, from the win and lose screens, to the loading scene. The
 * constructor registers a loading scene that only counts its loads, and gives the run a day number
 * and a visible HUD, so that a reset and a fade can both be seen. After a press the HUD fades, the
 * panel holds and then shrinks, and the load follows on real time.
 */
using orvanta;

namespace Orvanta.Tests.Game.Ui.Hud;

public sealed class RunLeaveTests : HudFixture
{
    private const int PlayedDays = 50;

    private int loads;

    public RunLeaveTests()
    {
        Host.Runtime.Scenes.Register(GameManager.LoadingSceneName, 0, _ => loads++);
        GameManager.Instance.SetPlanet(NamePlanet.Earth, TypePlanet.Planet_1);
        GameManager.Instance.SetStateGame(StateGameEnum.Pause);
        Run.lastDayId = PlayedDays;
        Screens.ShowScreen(Top);
        Top.Init();
        Top.panelDisplayInfo!.Alpha = 1f;
    }

    public enum Exit
    {
        WinMenu,
        WinBackKey,
        LoseMenu,
        LoseRestart,
    }

    /// <summary>
    /// The three ways to the menu reset the run and go to Menu; a restart keeps the day and the
    /// Pause state.
    /// </summary>
    [Theory]
    [InlineData(Exit.WinMenu, StateGameEnum.Menu, true)]
    [InlineData(Exit.WinBackKey, StateGameEnum.Menu, true)]
    [InlineData(Exit.LoseMenu, StateGameEnum.Menu, true)]
    [InlineData(Exit.LoseRestart, StateGameEnum.Pause, false)]
    public void TheExitFadesTheHudHoldsShrinksAndLoadsHalfASecondOfRealTimeLater(Exit exit, StateGameEnum state, bool reset)
    {
        GUIScreen screen = exit is Exit.WinMenu or Exit.WinBackKey ? Screen<ScreenWin>() : Screen<ScreenLose>();
        Screens.ShowScreen(screen);
        Host.RunSeconds(0.5);

        Press(exit, screen);
        // Read right after the press, before any frame, so the reset must happen in the press
        // itself.
        Assert.Equal(reset, Run.lastDayId != PlayedDays);
        Assert.Equal(reset, GameManager.Instance.isNeedTutor);

        Host.RunSeconds(0.5);
        Assert.Equal(0f, Top.panelDisplayInfo!.Alpha);
        Assert.True(ExitMark(screen).ActiveSelf);
        // Half a second in, the fade is over but the panel is still in its hold at full size.
        Assert.Equal(1f, screen.panelScreenTransform!.LocalScale.X);

        // The hold and the shrink are over; from here only real time counts.
        Host.RunSeconds(1.75);
        Assert.Equal(0f, screen.panelScreenTransform.LocalScale.X);
        // With game time stopped, a wait counted in game time would never end.
        Host.Runtime.Time.TimeScale = 0f;

        Host.RunSeconds(0.35);
        // 2.6 seconds after the press nothing has loaded; 0.2 later it has. The half second thus
        // starts when the shrink ends.
        Assert.Equal(0, loads);
        Host.RunSeconds(0.2);
        Assert.Equal(1, loads);
        Assert.Equal(state, GameManager.Instance.CurrentStateGame);
    }

    [Fact]
    public void PressingAgainWhileLeavingLeavesOnce()
    {
        ScreenLose lose = Screen<ScreenLose>();
        Screens.ShowScreen(lose);
        Host.RunSeconds(0.5);

        // The first press decides: the restart and the back key that follow must neither load
        // again nor change the Menu state.
        lose.ReturnToMenu();
        lose.RestartGame();
        Host.RunSeconds(1);
        lose.BackButton();
        Host.RunSeconds(4);

        Assert.Equal(1, loads);
        Assert.Equal(StateGameEnum.Menu, GameManager.Instance.CurrentStateGame);
    }

    private static void Press(Exit exit, GUIScreen screen)
    {
        switch (exit)
        {
            case Exit.WinMenu:
                ((ScreenWin)screen).menuButton!.OnClick.Invoke();
                break;
            case Exit.WinBackKey:
                screen.BackButton();
                break;
            case Exit.LoseMenu:
                ((ScreenLose)screen).menuButton!.OnClick.Invoke();
                break;
            default:
                ((ScreenLose)screen).restartButton!.OnClick.Invoke();
                break;
        }
    }

    /// <summary>
    /// The two screens hold their exit marks in separate fields, so the type has to be told apart
    /// first.
    /// </summary>
    private static Orvanta.Engine.Node ExitMark(GUIScreen screen) =>
        screen is ScreenWin win ? win.exitLoadTransform! : ((ScreenLose)screen).exitLoadTransform!;
}
