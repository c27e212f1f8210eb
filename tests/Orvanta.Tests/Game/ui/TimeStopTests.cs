/*
 * Checks that time stands still while anyone holds it and runs again when the last holder lets go.
 * The first test drives TimeStop directly from a written list of steps. The others go through a
 * quit screen, which Start must make before the manager can find or show it. They cover closing it
 * beside an open tip, destroying it while open, and its yes button.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Ui;

public sealed class TimeStopTests : ScreensFixture
{
    /// <summary>
    /// Holds are kept per holder, not counted: a second hold by a needs no second release. A
    /// release by someone who holds nothing changes nothing and is not saved up, so in the last
    /// case b's hold still stops time.
    /// </summary>
    [Theory]
    [InlineData("hold a, hold b, release a", 0f)]
    [InlineData("hold a, hold b, release a, release b", 1f)]
    [InlineData("hold a, hold a, release a", 1f)]
    [InlineData("hold a, release b", 0f)]
    [InlineData("hold a, release a, release a, hold b", 0f)]
    public void TimeRunsAgainOnlyWhenTheLastHolderLetsGo(string steps, float timeScale)
    {
        var holders = new Dictionary<string, Behaviour>
        {
            ["a"] = Host.Runtime.CreateNode("a").Add<CanvasGroup>(),
            ["b"] = Host.Runtime.CreateNode("b").Add<CanvasGroup>(),
        };
        foreach (string step in steps.Split(", "))
        {
            string[] parts = step.Split(' ');
            if (parts[0] == "hold")
            {
                TimeStop.Hold(holders[parts[1]]);
            }
            else
            {
                TimeStop.Release(holders[parts[1]]);
            }
        }

        Assert.Equal(timeScale, Host.Runtime.Time.TimeScale);
        Assert.Equal(timeScale == 0f, TimeStop.IsHeld(Host.Runtime));
    }

    [Fact]
    public void TheQuitQuestionStopsTimeOnceGrownAndAClosedTipDoesNotRestartIt()
    {
        Start(new Template("exit", node =>
        {
            ScreenMessageExit exit = node.Add<ScreenMessageExit>();
            exit.appearEffect = GUIScreen.EffectType.Scale;
            exit.fadeEffect = GUIScreen.EffectType.Scale;
            exit.panelScreenTransform = node.Runtime.CreateNode("panel", node);
        }));
        ScreenMessageExit exit = Manager.FoundScreen<ScreenMessageExit>()!;
        Manager.ShowScreen(exit);
        // The screen takes its hold when its growth ends: at 0.15 seconds time still runs, at 0.25
        // it has stopped.
        Host.RunSeconds(0.15);
        Assert.Equal(1f, Host.Runtime.Time.TimeScale);
        Host.RunSeconds(0.1);
        Assert.Equal(0f, Host.Runtime.Time.TimeScale);
        SituationalTipsController tips = Host.Runtime.CreateNode("tips").Add<SituationalTipsController>();
        tips.currentTip = Host.Runtime.CreateNode("tip").Add<SituationalTip>();
        Manager.TipsController = tips;
        // Now the screen and the tip both hold time. The first Back goes to the tip and leaves the
        // screen open with time stopped; the second closes the screen, and with no holder left the
        // scale returns to 1.
        TimeStop.Hold(tips);

        Host.Back();
        Assert.True(exit.IsShowed);
        Assert.Equal(0f, Host.Runtime.Time.TimeScale);

        Host.Back();
        Assert.False(exit.IsShowed);
        Assert.Equal(1f, Host.Runtime.Time.TimeScale);
    }

    [Fact]
    public void AQuitQuestionDestroyedWhileOpenLetsTimeRunAgain()
    {
        Start(new Template("exit", node =>
        {
            ScreenMessageExit exit = node.Add<ScreenMessageExit>();
            exit.appearEffect = GUIScreen.EffectType.Alpha;
            exit.canvasGroup = node.Add<CanvasGroup>();
        }));
        Manager.ShowScreen(Manager.Screens[0]);
        Host.RunSeconds(0.3);
        Assert.Equal(0f, Host.Runtime.Time.TimeScale);

        // The node goes without the screen being hidden first, so the hold has to end with the
        // destruction itself, or time would stay at 0.
        Manager.Screens[0].Node.Destroy();
        Host.RunFrames(1);

        Assert.Equal(1f, Host.Runtime.Time.TimeScale);
    }

    [Fact]
    public void TheQuitQuestionsYesQuitsThroughThePlatform()
    {
        Start(ScreenMessageExit.Template());
        Manager.ShowScreen(Manager.Screens[0]);
        Host.RunFrames(1);

        ((ScreenMessageExit)Manager.Screens[0]).yesButton.OnClick.Invoke();
        Host.RunFrames(1);

        Assert.True(Host.Platform.QuitRequested);
    }
}
