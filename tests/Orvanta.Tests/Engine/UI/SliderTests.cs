/*
 * Checks a Slider's value rules, its notifications, the rects it drives and its answer to the
 * pointer. The track runs from x 40 to 1040, so a pointer at x stands for (x - 40) / 1000 in the
 * default range of 0 to 1. The listener records the values it is told in order, which lets a test
 * check both what was notified and how often.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.UI;

public sealed class SliderTests : IDisposable
{
    private readonly UiScene scene = new();
    private readonly Slider slider;
    private readonly RectNode fill;
    private readonly RectNode handle;
    private readonly List<float> heard = [];

    public SliderTests()
    {
        Image track = scene.ImageBox("slider", 40f, 100f, 1000f, 40f);
        slider = track.Node.Add<Slider>();
        RectNode area = scene.Runtime.CreateNode("fill area", track.Node).Add<RectNode>();
        area.Stretch();
        fill = scene.Runtime.CreateNode("fill", area.Node).Add<RectNode>();
        fill.AnchorMin = new Vector2(0f, 0f);
        fill.AnchorMax = new Vector2(0f, 1f);
        fill.SizeDelta = Vector2.Zero;
        handle = scene.Runtime.CreateNode("handle", area.Node).Add<RectNode>();
        handle.AnchorMin = new Vector2(0f, 0f);
        handle.AnchorMax = new Vector2(0f, 1f);
        handle.SizeDelta = new Vector2(20f, 0f);
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.OnValueChanged.AddListener(heard.Add);
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Halves round to the even number, so 2.5 becomes 2. The result stays in range: 12.4 gives 10
    /// and -7.2 gives -5.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, false, 15f, 10f)]
    [InlineData(0f, 10f, false, -3f, 0f)]
    [InlineData(0f, 10f, false, 2.6f, 2.6f)]
    [InlineData(0f, 10f, true, 2.6f, 3f)]
    [InlineData(0f, 10f, true, 2.5f, 2f)]
    [InlineData(0f, 10f, true, 12.4f, 10f)]
    [InlineData(-5f, 5f, true, -7.2f, -5f)]
    public void TheValueIsClampedToTheRangeAndRoundedForWholeNumbers(float min, float max, bool whole, float set, float expected)
    {
        slider.MaxValue = max;
        slider.MinValue = min;
        slider.WholeNumbers = whole;
        // The start value 5 differs from every expected result, so each row must notify exactly
        // once. The list is cleared afterwards to drop anything heard during the setup.
        slider.SetValueWithoutNotify(5f);
        heard.Clear();

        slider.Value = set;

        Assert.Equal(expected, slider.Value);
        Assert.Equal([expected], heard);
    }

    [Fact]
    public void OnlyARealChangeNotifiesAndSetWithoutNotifyNeverDoes()
    {
        slider.Value = 0.5f;
        slider.Value = 0.5f;
        slider.SetValueWithoutNotify(0.8f);
        // Clamped to 1, which differs from the silently set 0.8, so this one is heard.
        slider.Value = 2f;

        Assert.Equal([0.5f, 1f], heard);
        Assert.Equal(1f, slider.Value);
    }

    [Fact]
    public void TheFillAndTheHandleFollowTheNormalizedValue()
    {
        // The maximum goes first because the new minimum of 100 lies above the default maximum of
        // 1.
        slider.MaxValue = 200f;
        slider.MinValue = 100f;
        slider.SetValueWithoutNotify(125f);

        // (125 - 100) / 100 is 0.25, so the fill takes 250 of the track's 1000. The handle is 20
        // wide and centred on x 290, so it starts at 280.
        Assert.Equal(0.25f, slider.NormalizedValue);
        Assert.Equal(new Rect(40f, 100f, 250f, 40f), fill.ScreenRect);
        Assert.Equal(new Rect(280f, 100f, 20f, 40f), handle.ScreenRect);
    }

    [Fact]
    public void PressingAndHoldingDragsTheValueUntilRelease()
    {
        scene.Host.RunFrame(new FrameInput(new Vector2(290f, 120f), PointerPressed: true, PointerHeld: true));
        Assert.Equal(0.25f, slider.Value);

        // The pointer has left the track vertically, but a drag begun on it keeps following x.
        scene.Host.RunFrame(new FrameInput(new Vector2(790f, 400f), PointerHeld: true));
        Assert.Equal(0.75f, slider.Value);

        scene.Host.RunFrame(new FrameInput(new Vector2(2000f, 400f), PointerHeld: true));
        Assert.Equal(1f, slider.Value);

        // The release at x 540 would mean 0.5; neither it nor the later hover may change the
        // value.
        scene.Host.RunFrame(new FrameInput(new Vector2(540f, 120f), PointerReleased: true));
        scene.Host.RunFrame(new FrameInput(new Vector2(100f, 120f)));
        Assert.Equal(1f, slider.Value);
        Assert.Equal([0.25f, 0.75f, 1f], heard);
    }

    [Fact]
    public void ANonInteractableSliderIsOnlyADisplay()
    {
        slider.Interactable = false;

        scene.Host.Tap(new Vector2(540f, 120f));

        Assert.Equal(0f, slider.Value);
        Assert.Empty(heard);
    }
}
