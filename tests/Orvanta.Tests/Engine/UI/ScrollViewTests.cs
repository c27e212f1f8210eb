/*
 * Checks dragging, tapping and clamping in a ScrollView through simulated pointer frames. The
 * viewport covers y 500 to 900 and the content is 1000 high, so the offset runs from 0 to 600. The
 * counter fed by the row's button tells a tap from a drag.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.UI;

public sealed class ScrollViewTests : IDisposable
{
    private readonly UiScene scene = new();
    private readonly ScrollView scroll;
    private readonly RectNode content;
    private readonly Button row;
    private int clicks;

    public ScrollViewTests()
    {
        Image frame = scene.ImageBox("scroll", 100f, 500f, 400f, 400f);
        scroll = frame.Node.Add<ScrollView>();
        content = scene.Box("content", 0f, 0f, 400f, 1000f, frame.Node);
        scroll.Content = content;
        Image rowImage = scene.ImageBox("row", 0f, 0f, 400f, 100f, content.Node);
        row = rowImage.Node.Add<Button>();
        row.OnClick.AddListener(() => clicks++);
        // Gives the presses at y 1000 something to land on outside the viewport, which ends at
        // 900.
        scene.ImageBox("below the list", 100f, 950f, 400f, 400f);
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void DraggingScrollsTheContentWithinItsOverflowAndIsNoTap()
    {
        // The row moves up with the pointer and still lies under it at release, at y 300 to 400,
        // yet no click may follow.
        Drag(from: 550f, to: 350f);
        Assert.Equal(200f, scroll.ScrollOffset);
        Assert.Equal(300f, content.ScreenRect.Y);
        Assert.Equal(0, clicks);

        Drag(from: 850f, to: 0f);
        Assert.Equal(600f, scroll.ScrollOffset);
        Assert.Equal(1f, scroll.NormalizedPosition);

        Drag(from: 550f, to: 1900f);
        Assert.Equal(0f, scroll.ScrollOffset);
    }

    [Fact]
    public void ATapOnARowStillClicksAndAPressOutsideTheViewportDoesNotScroll()
    {
        scene.Host.Tap(new Vector2(300f, 550f));
        Assert.Equal(1, clicks);

        Drag(from: 1000f, to: 960f);
        Drag(from: 1000f, to: 600f);
        Assert.Equal(0f, scroll.ScrollOffset);
    }

    [Fact]
    public void TheNormalizedPositionIsClampedAndRowsOutsideTheViewportAreNotHit()
    {
        scroll.NormalizedPosition = 0.5f;
        Assert.Equal(300f, scroll.ScrollOffset);
        Assert.Equal(200f, content.ScreenRect.Y);
        // At offset 300 the row lies at y 200 to 300, so the point is on the row but above the
        // viewport.
        Assert.NotSame(row.Node, scene.Runtime.Input.HitTest(new Vector2(300f, 250f)));

        scroll.NormalizedPosition = 2f;
        Assert.Equal(600f, scroll.ScrollOffset);

        // Content shorter than the viewport leaves no overflow; both positions must fall back to 0
        // after a frame.
        content.SizeDelta = new Vector2(400f, 300f);
        scene.Host.RunFrames(1);
        Assert.Equal(0f, scroll.ScrollOffset);
        Assert.Equal(0f, scroll.NormalizedPosition);
    }

    /// <summary>
    /// One press frame, four held frames at quarters of the way, then a release at the last held
    /// point, so the release adds no travel.
    /// </summary>
    private void Drag(float from, float to)
    {
        scene.Host.RunFrame(new FrameInput(new Vector2(300f, from), PointerPressed: true, PointerHeld: true));
        for (int step = 1; step <= 4; step++)
        {
            scene.Host.RunFrame(new FrameInput(new Vector2(300f, from + ((to - from) * step / 4f)), PointerHeld: true));
        }

        scene.Host.RunFrame(new FrameInput(new Vector2(300f, to), PointerReleased: true));
    }
}
