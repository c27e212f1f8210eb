/*
 * Checks how a button turns pointer input into clicks and tints. The constructor builds a
 * background image with a Button on it, and puts a hit tester behind the UI that always answers
 * with the world node. A tap therefore ends up in one of two counters, clicks or world.Clicks, and
 * a tap that counts in neither was swallowed by the UI. Input goes through the scene's host,
 * either as whole taps or frame by frame.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.UI;

public sealed class ButtonTests : IDisposable
{
    /// <summary>
    /// Lies inside the button, which covers x 100 to 300 and y 100 to 180.
    /// </summary>
    private static readonly Vector2 OnButton = new(150f, 130f);

    private readonly UiScene scene = new();
    private readonly Image background;
    private readonly Button button;
    private readonly ClickCounter world;
    private int clicks;

    public ButtonTests()
    {
        background = scene.ImageBox("button", 100f, 100f, 200f, 80f);
        button = background.Node.Add<Button>();
        button.OnClick.AddListener(() => clicks++);
        world = scene.Runtime.CreateNode("world").Add<ClickCounter>();
        scene.Runtime.Input.AddHitTester(new FixedHitTester(world.Node));
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void ATapOnTheButtonOrOnALabelInsideItClicksOnce()
    {
        Label caption = scene.Box("caption", 10f, 10f, 100f, 40f, background.Node).Node.Add<Label>();

        scene.Host.Tap(OnButton);
        // The caption starts 10 units inside the button, so its centre is (160, 130). The label
        // has no click handler of its own, and the click has to reach the button on its parent.
        scene.Host.Tap(caption.RectNode.ScreenRect.Center);
        // This point is right of the button's edge at x = 300, so only the world counts it.
        scene.Host.Tap(new Vector2(400f, 130f));

        Assert.Equal(2, clicks);
        Assert.Equal(1, world.Clicks);
    }

    /// <summary>
    /// Either flag alone is enough to disable the button: its own, or that of a CanvasGroup on a
    /// parent node.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ANonInteractableButtonSwallowsTheTapWithoutClicking(bool buttonInteractable, bool groupInteractable)
    {
        button.Interactable = buttonInteractable;
        Node panel = scene.Runtime.CreateNode("panel", scene.Canvas.Node);
        panel.Add<CanvasGroup>().Interactable = groupInteractable;
        background.Node.SetParent(panel, keepWorldPlace: false);

        scene.Host.Tap(OnButton);
        scene.Host.RunFrames(1);

        Assert.Equal(0, clicks);
        // A disabled button still blocks the pointer, so the tap must not reach the world behind
        // it.
        Assert.Equal(0, world.Clicks);
        Assert.Equal(button.DisabledColor, background.Tint);
    }

    [Fact]
    public void ThePressedLookLastsWhileThePointerIsHeld()
    {
        // Press, hold and release are sent as separate frames, because a whole tap would leave no
        // moment at which to look at the pressed state.
        scene.Host.RunFrame(new FrameInput(OnButton, PointerPressed: true, PointerHeld: true));
        Assert.True(button.IsPressed);
        Assert.Equal(button.PressedColor, background.Tint);

        scene.Host.RunFrame(new FrameInput(OnButton, PointerHeld: true));
        Assert.Equal(button.PressedColor, background.Tint);

        scene.Host.RunFrame(new FrameInput(OnButton, PointerReleased: true));
        Assert.False(button.IsPressed);
        Assert.Equal(button.NormalColor, background.Tint);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ListenersCanBeReplaced()
    {
        List<string> heard = [];
        // Removes the listener added in the constructor, which is why clicks stays at 0 after the
        // tap.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => heard.Add("new"));

        scene.Host.Tap(OnButton);

        Assert.Equal(0, clicks);
        Assert.Equal(["new"], heard);
    }

    [Fact]
    public void TheTintMultipliesTheColourAndTheGroupsAlpha()
    {
        background.Color = new Color(1f, 0.5f, 0.25f, 0.8f);
        background.Node.Add<CanvasGroup>().Alpha = 0.5f;
        button.NormalColor = new Color(0.5f, 1f, 1f, 1f);
        // The frame lets the new NormalColor reach the image's tint before it is read. The
        // channels multiply, for example red 1 × 0.5, and alpha is 0.8 × 1 × 0.5 = 0.4.
        scene.Host.RunFrames(1);

        Assert.Equal(new Color(0.5f, 0.5f, 0.25f, 0.4f), background.EffectiveColor);
    }
}
