/*
 * Tests the life of a GUIScreen as Manager shows and hides it: when OnShow, OnHide and EndEffect
 * run, and when the node is switched off. The setUp callbacks choose the alpha or scale effect and
 * add the canvas group or panel it works on. The tests then stop the host before and after the
 * effect's time, and compare the Calls list, the node's state and its alpha or scale.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Ui;

public sealed class GUIScreenTests : ScreensFixture
{
    [Fact]
    public void OnShowRunsOnTheFrameAfterShowingAndOnHideInsideHiding()
    {
        Start(Screen<RecordingScreen>("screen"));
        GUIScreen screen = Manager.Screens[0];

        Manager.ShowScreen(screen);
        // The flag and the node change inside ShowScreen, but OnShow waits for the next frame. The
        // three extra frames below show that it runs once.
        Assert.True(screen.IsShowed && screen.Node.ActiveSelf);
        Assert.Empty(Calls);
        Host.RunFrames(1);
        Assert.Equal(["screen show"], Calls);
        Host.RunFrames(3);
        Assert.Equal(["screen show"], Calls);

        Manager.HideScreen(screen);
        Assert.Equal(["screen show", "screen hide"], Calls);
        Assert.False(screen.IsShowed || screen.Node.ActiveSelf);
    }

    /// <summary>
    /// The columns are the effect, whether a canvas group exists, whether a panel exists, and
    /// whether EndEffect is expected. Alpha needs the group and Scale needs the panel; the other
    /// object does not replace it, and None does not report an end.
    /// </summary>
    [Theory]
    [InlineData(GUIScreen.EffectType.Alpha, true, false, true)]
    [InlineData(GUIScreen.EffectType.Alpha, true, true, true)]
    [InlineData(GUIScreen.EffectType.Alpha, false, false, false)]
    [InlineData(GUIScreen.EffectType.Scale, false, true, true)]
    [InlineData(GUIScreen.EffectType.Scale, true, false, false)]
    [InlineData(GUIScreen.EffectType.None, true, true, false)]
    public void EndEffectFollowsOnlyAFadedGroupOrAScaledPanelAfterTheEffectTime(GUIScreen.EffectType effect, bool group, bool panel, bool ends)
    {
        Start(Screen<RecordingScreen>("screen", setUp: screen =>
        {
            screen.appearEffect = effect;
            screen.fadeEffect = effect;
            if (group)
            {
                screen.canvasGroup = screen.Node.Add<CanvasGroup>();
            }

            if (panel)
            {
                screen.panelScreenTransform = screen.Runtime.CreateNode("panel", screen.Node);
            }
        }));
        GUIScreen screen = Manager.Screens[0];

        Manager.ShowScreen(screen);
        // The effect must still be running at 0.15 s and be over by 0.25 s.
        Host.RunSeconds(0.15);
        Assert.DoesNotContain("screen end", Calls);
        Host.RunSeconds(0.1);

        Assert.Equal(ends, Calls.Contains("screen end"));
        // Whatever the effect or missing object, the screen must end at full size and full alpha.
        // A missing panel is treated as full size.
        Assert.Equal(Vector3.One, screen.Node.LocalScale);
        Assert.Equal(1f, CanvasGroup.AlphaOf(screen.Node));
        Assert.Equal(Vector3.One, screen.panelScreenTransform?.LocalScale ?? Vector3.One);
    }

    [Theory]
    [InlineData(GUIScreen.EffectType.Alpha, true, false)]
    [InlineData(GUIScreen.EffectType.Alpha, false, false)]
    [InlineData(GUIScreen.EffectType.Scale, false, true)]
    [InlineData(GUIScreen.EffectType.Scale, false, false)]
    public void AFadingScreenStaysActiveUntilItsEffectEndsAndAShowMeanwhileKeepsItOn(GUIScreen.EffectType effect, bool group, bool panel)
    {
        Start(Screen<RecordingScreen>("screen", setUp: screen =>
        {
            screen.appearEffect = effect;
            screen.fadeEffect = effect;
            screen.canvasGroup = group ? screen.Node.Add<CanvasGroup>() : null;
            screen.panelScreenTransform = panel ? screen.Runtime.CreateNode("panel", screen.Node) : null;
        }));
        GUIScreen screen = Manager.Screens[0];
        Manager.ShowScreen(screen);
        // Lets the appear effect finish, so that the hide below starts from a fully shown screen.
        Host.RunSeconds(0.3);

        Manager.HideScreen(screen);
        // The node is still active 0.1 s into the fade and inactive by 0.25 s, even in the rows
        // where the effect has no group or panel to work on.
        Host.RunSeconds(0.1);
        Assert.True(screen.Node.ActiveSelf);
        Host.RunSeconds(0.15);
        Assert.False(screen.Node.ActiveSelf);

        Manager.ShowScreen(screen);
        Host.RunSeconds(0.1);
        // Hides and shows again at once, in the middle of the appear effect. The 0.5 s that follow
        // outlast the fade, so a hide left pending would have switched the node off by then.
        Manager.HideScreen(screen);
        Manager.ShowScreen(screen);
        Host.RunSeconds(0.5);
        Assert.True(screen.Node.ActiveSelf);
        Assert.Equal(1f, CanvasGroup.AlphaOf(screen.Node));
    }

    [Fact]
    public void TheAlphaEffectWithoutAGroupFadesEveryGraphicAndKeepsItsColour()
    {
        var colour = new Color(0.2f, 0.4f, 0.6f, 0.5f);
        Start(Screen<RecordingScreen>("screen", setUp: screen =>
        {
            screen.appearEffect = GUIScreen.EffectType.Alpha;
            screen.fadeEffect = GUIScreen.EffectType.Alpha;
            // The image sits two levels below the screen, so the fade has to reach nested
            // graphics.
            screen.Runtime.CreateNode("inner", screen.Runtime.CreateNode("panel", screen.Node)).Add<Image>().Color = colour;
        }));
        GUIScreen screen = Manager.Screens[0];
        Image image = screen.Node.GetInChildren<Image>(includeInactive: true)!;

        Manager.ShowScreen(screen);
        Host.RunSeconds(0.1);
        // At 0.1 s the fade is part of the way. It works on Tint.
        Assert.InRange(image.Tint.A, 0.2f, 0.95f);
        Host.RunSeconds(0.15);
        Assert.Equal(1f, image.Tint.A);

        Manager.HideScreen(screen);
        Host.RunSeconds(0.25);
        Assert.Equal(0f, image.Tint.A);
        // Color keeps its own alpha of 0.5 even when the tint has reached 0, so the next show can
        // bring back the same look.
        Assert.Equal(colour, image.Color);
        Assert.False(screen.Node.ActiveSelf);
    }
}
