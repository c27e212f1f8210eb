/*
 * Tests how GUIController, reached through Manager, makes, finds, orders and shows its screens,
 * and which of them gets the back key. Start hands it templates to make screens from, and screens
 * can also be placed in the scene through currentScreens. The recording screens write their label
 * and event into the shared Calls list, which several tests clear before pressing back so that it
 * holds just what the key caused.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Ui;

public sealed class GUIControllerTests : ScreensFixture
{
    [Fact]
    public void TheSceneStartHidesTheMadeScreensAndShowsThePlacedOnesInOrderWithoutSorting()
    {
        RecordingScreen top = Host.Runtime.CreateNode("top", Manager.Node).Add<RecordingScreen>();
        top.Calls = Calls;
        top.Label = "top";
        top.guiLayer = ScreenLayer.Top;
        RecordingScreen bottom = Host.Runtime.CreateNode("bottom", Manager.Node).Add<RecordingScreen>();
        bottom.Calls = Calls;
        bottom.Label = "bottom";
        bottom.guiLayer = ScreenLayer.Bottom;
        Manager.currentScreens = [top, bottom];

        Start(Screen<RecordingScreen>("popup", ScreenLayer.Popup));
        Host.RunFrames(1);

        // The made screen comes first, followed by the placed ones in the order of currentScreens.
        // It stays hidden, while both placed ones are shown.
        Assert.Equal(["popup", "top", "bottom"], Labels());
        Assert.False(Manager.Screens[0].Node.ActiveSelf);
        Assert.Equal(["top show", "bottom show"], Calls);
        Assert.True(top.IsShowed && bottom.IsShowed);
    }

    [Fact]
    public void ScreensAreFoundByTheirExactTypeAndAMissingOneIsOnlyReported()
    {
        Start(Screen<DerivedScreen>("derived"));

        // A DerivedScreen is also a RecordingScreen, yet asking for the base type finds nothing.
        Assert.Null(Manager.FoundScreen<RecordingScreen>());
        Assert.Same(Manager.Screens[0], Manager.FoundScreen<DerivedScreen>());

        Manager.ShowScreen<RecordingScreen>();
        Manager.HideScreen<RecordingScreen>();
        Host.RunFrames(2);

        string warning = "Screen " + typeof(RecordingScreen).FullName + " not found!";
        // One warning comes from the show and one from the hide; neither call throws or reaches
        // another screen.
        Assert.Equal([warning, warning], Host.Log.Warnings);
        Assert.Empty(Calls);
    }

    /// <summary>
    /// The sort key is the layer plus offset / 100. In the first row a stands at Main + 0.99, above
    /// b at Main but below c at Top, which gives "b a c". In the third, Message - 0.5 still lies
    /// above Popup + 0.49.
    /// </summary>
    [Theory]
    [InlineData(ScreenLayer.Main, 99, ScreenLayer.Main, 0, ScreenLayer.Top, 0, "b a c")]
    [InlineData(ScreenLayer.Popup, 0, ScreenLayer.Top, 150, ScreenLayer.Main, 0, "c a b")]
    [InlineData(ScreenLayer.Message, -50, ScreenLayer.Popup, 49, ScreenLayer.Bottom, 0, "c b a")]
    public void ShowingSortsByLayerPlusOffsetHundredthsAndTheLastShownTakesTheBackKey(
        ScreenLayer layerA, int offsetA, ScreenLayer layerB, int offsetB, ScreenLayer layerC, int offsetC, string order)
    {
        Start(Screen<RecordingScreen>("a", layerA, offsetA), Screen<RecordingScreen>("b", layerB, offsetB), Screen<RecordingScreen>("c", layerC, offsetC));
        // Loops over a copy, because showing a screen re-sorts the list being read.
        foreach (GUIScreen screen in Manager.Screens.ToArray())
        {
            Manager.ShowScreen(screen);
        }

        Host.RunFrames(1);
        Calls.Clear();
        Host.Back();

        string[] expected = order.Split(' ');
        Assert.Equal(expected, Labels());
        // The child nodes must follow the same order as the list.
        Assert.Equal(Manager.Screens.Select(screen => screen.Node), Manager.Node.Children.ToArray());
        Assert.Equal([expected[^1] + " back"], Calls);
    }

    [Fact]
    public void AnOpenTipTakesTheBackKeyBeforeAnyScreen()
    {
        Start(Screen<RecordingScreen>("shown"));
        Manager.ShowScreen(Manager.Screens[0]);
        SituationalTipsController tips = Host.Runtime.CreateNode("tips").Add<SituationalTipsController>();
        Node tip = Host.Runtime.CreateNode("tip");
        tips.currentTip = tip.Add<SituationalTip>();
        Manager.TipsController = tips;
        Host.RunFrames(1);
        Calls.Clear();

        // The first press closes the tip and goes no further; the second reaches the screen, so
        // Calls holds a single entry.
        Host.Back();
        Host.Back();

        Assert.True(tip.IsDestroyed);
        Assert.Equal(["shown back"], Calls);
    }

    [Fact]
    public void TheBackKeyPassesOverIgnoringAndHiddenScreensToTheQuitQuestion()
    {
        // The first screen is shown but ignores the key, and the second is not shown at all. With
        // no taker left, the controller shows the exit screen instead.
        Start(
            Screen<RecordingScreen>("ignoring", ScreenLayer.Top, setUp: screen => screen.ignoreLastScreen = true),
            Screen<DerivedScreen>("hidden", ScreenLayer.Message),
            new Template("exit", node => node.Add<ScreenMessageExit>()));
        Manager.ShowScreen(Manager.Screens[0]);
        Host.RunFrames(1);
        Calls.Clear();

        Host.Back();

        Assert.True(Manager.FoundScreen<ScreenMessageExit>()!.IsShowed);
        Assert.Empty(Calls);
    }
}
