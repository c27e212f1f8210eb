using System.Numerics;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;
using Orvanta.Tests.Game.Ui.Tips;

namespace Orvanta.Tests.Game.WholeGame;

/// <summary>
/// The game's real scenes on a fresh data folder, played only by taps at the middle of buttons and the back key,
/// so hit-testing, shades and draw order decide what each tap reaches.
/// </summary>
public sealed class PlayerHand : IDisposable
{
    // Long enough for any popup's show effect or panel fade to settle.
    private const double SettleSeconds = 0.7;

    private readonly UiHitTester hits;

    internal PlayerHand()
    {
        hits = new UiHitTester(App.Runtime);
        // A first launch: the sign-in has never been offered.
        App.Runtime.Settings.DeleteKey(ScreenMenu.SingInKey);
    }

    internal SceneHost App { get; } = new();

    public TestHost Host => App.Host;

    public DataManager Store => App.Store;

    public StateGameEnum State => App.Game.CurrentStateGame;

    public static T Screen<T>()
        where T : GUIScreen => GUIController.Instance.FoundScreen<T>() ?? throw new InvalidOperationException(typeof(T).Name + " was not made.");

    /// <summary>Taps the middle of <paramref name="button"/> and lets what it opens come in.</summary>
    public void Tap(Button? button, double settleSeconds = SettleSeconds)
    {
        Assert.NotNull(button);
        Assert.True(button.Node.ActiveInHierarchy, $"The button {button.Node.Name} is not on screen.");
        Assert.True(button.Interactable, $"The button {button.Node.Name} takes no taps.");
        CloseInterruptions(button);
        Vector2 centre = RectNode.Of(button.Node).ScreenRect.Center;
        Node? hit = hits.HitTest(centre);
        Assert.True(IsWithin(hit, button.Node), $"A tap on {PathOf(button.Node)} at {centre} lands on {(hit is null ? "nothing" : PathOf(hit))}.");
        Host.Tap(centre);
        Host.RunSeconds(settleSeconds);

        // A tap may bring up a tip, which a player reads and taps away before going on.
        AnswerTips();
    }

    /// <summary>Scrolls <paramref name="button"/>'s list to it when a tap cannot reach it where it is.</summary>
    public void Reach(Button button)
    {
        CloseInterruptions(button);
        if (!CanTap(button))
        {
            ScrollTo(button);
        }
    }

    /// <summary>Drags the list holding <paramref name="button"/> until the button can be tapped, as a player scrolls to a row.</summary>
    public void ScrollTo(Button button)
    {
        ScrollView list = button.Node.GetInParent<ScrollView>() ?? throw new InvalidOperationException($"{button.Node.Name} is in no list.");
        CloseInterruptions(button);
        for (int gesture = 0; gesture < 20 && !CanTap(button); gesture++)
        {
            Rect window = list.Viewport.ScreenRect;
            float needed = RectNode.Of(button.Node).ScreenRect.Center.Y - window.Center.Y;
            float reach = window.Height * 0.4f;
            float step = Math.Clamp(needed, -reach, reach);
            Drag(window.Center + new Vector2(0f, step / 2f), window.Center - new Vector2(0f, step / 2f));
        }

        Assert.True(CanTap(button), $"{PathOf(button.Node)} could not be scrolled into reach: {RectNode.Of(button.Node).ScreenRect.Center} in {list.Viewport.ScreenRect} hits {(hits.HitTest(RectNode.Of(button.Node).ScreenRect.Center) is { } h ? PathOf(h) : "nothing")}, offset {list.ScrollOffset}/{list.MaxOffset}, interactable {button.Interactable}.");
    }

    /// <summary>Whether a tap at the middle of <paramref name="button"/> reaches it now, as for a row scrolled into view.</summary>
    public bool CanTap(Button button) =>
        button.Node.ActiveInHierarchy && button.Interactable && IsWithin(hits.HitTest(RectNode.Of(button.Node).ScreenRect.Center), button.Node);

    /// <summary>Taps a point of the screen, as on the planet.</summary>
    public void Tap(Vector2 point)
    {
        Host.Tap(point);
        Host.RunSeconds(SettleSeconds);
    }

    /// <summary>A press, a move over a few frames and a release.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 8;
        Host.RunFrame(new FrameInput(from, PointerPressed: true, PointerHeld: true));
        for (int i = 1; i <= Moves; i++)
        {
            Host.RunFrame(new FrameInput(Vector2.Lerp(from, to, i / (float)Moves), PointerHeld: true));
        }

        Host.RunFrame(new FrameInput(to, PointerReleased: true));
        Host.RunFrames(2);
    }

    public void Back()
    {
        Host.Back();
        Host.RunSeconds(SettleSeconds);
    }

    /// <summary>
    /// The one way into a run a level button started, a fresh profile's first run and a planet's first run among
    /// them: the loading scene, then the game scene's overlay, until the run is the player's to play.
    /// </summary>
    public void EnterRun()
    {
        App.WaitForGame();
        Host.RunSeconds(SettleSeconds);
        AnswerTips();
    }

    /// <summary>Reads every tip the scene puts up and taps where it points, as a new player is led on.</summary>
    public void AnswerTips()
    {
        for (int left = 20; left > 0 && SceneTips() is { IsTipShown: true } tips; left--)
        {
            TipHand.Answer(Host, tips);
        }
    }

    /// <summary>Checks that the screen is up after the way there.</summary>
    public T Shown<T>()
        where T : GUIScreen
    {
        T screen = Screen<T>();
        Assert.True(screen.IsShowed, $"{typeof(T).Name} is not shown.");
        return screen;
    }

    public void Closed(GUIScreen screen) => Assert.False(screen.IsShowed, $"{screen.GetType().Name} is still shown.");

    public void Dispose() => App.Dispose();

    // What the play before brought up by itself over the game, a player closes and goes on: an advert between
    // screens (a development build shows its test panel) and an earned achievement's popup.
    private void CloseInterruptions(Button target)
    {
        for (int left = 5; left > 0; left--)
        {
            if (AdmobController.Current is { isShowing: true, FakeAdvert: { } advert } && !IsWithin(target.Node, advert.Node))
            {
                TapNow(advert.CloseButton);
            }
            else if (SceneTips() is { IsTipShown: true })
            {
                AnswerTips();
            }
            else if (GUIController.Instance.FoundScreen<ScreenNotificationAchievement>() is { IsShowed: true } popup && !IsWithin(target.Node, popup.Node))
            {
                // Its scale effect ends before the cross is where it is drawn.
                Host.RunSeconds(SettleSeconds);
                TapNow(popup.closeButton);
            }
            else
            {
                return;
            }
        }
    }

    private SituationalTipsController? SceneTips() => App.Runtime.FindFirst<SituationalTipsController>();

    private void TapNow(Button button)
    {
        Host.Tap(RectNode.Of(button.Node).ScreenRect.Center);
        Host.RunSeconds(SettleSeconds);
    }

    private static bool IsWithin(Node? node, Node ancestor)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static string PathOf(Node node) => node.Parent is { } parent ? PathOf(parent) + "/" + node.Name : node.Name;
}
