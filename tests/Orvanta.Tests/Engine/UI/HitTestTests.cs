/*
 * Checks which node the input system finds under a point, and the order in which canvases and
 * graphics are drawn. Two overlapping images, below and above, share the scene's canvas, and a
 * fixed tester behind the UI returns world for any point the UI misses. Hits follow the reverse of
 * the draw order, so the tests on drawing and on hitting have to change together. Most tests probe
 * the point Overlap, which lies in both images.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.UI;

public sealed class HitTestTests : IDisposable
{
    private static readonly Vector2 Overlap = new(150f, 150f);

    private readonly UiScene scene = new();
    private readonly Image below;
    private readonly Image above;
    private readonly Node world;

    public HitTestTests()
    {
        below = scene.ImageBox("below", 100f, 100f, 200f, 200f);
        above = scene.ImageBox("above", 50f, 50f, 200f, 200f);
        world = scene.Runtime.CreateNode("world");
        scene.Runtime.Input.AddHitTester(new FixedHitTester(world));
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void TheLaterSiblingIsOnTopAndAChildIsAboveItsParent()
    {
        Assert.Same(above.Node, scene.Runtime.Input.HitTest(Overlap));
        // The image above ends at 250 on both axes, so (290, 290) lies in the lower image only.
        Assert.Same(below.Node, scene.Runtime.Input.HitTest(new Vector2(290f, 290f)));

        Image child = scene.ImageBox("child", 0f, 0f, 20f, 20f, below.Node);
        // The point lies in all three images. The child is above its parent, yet the parent's
        // later sibling still covers both.
        Assert.Same(above.Node, scene.Runtime.Input.HitTest(new Vector2(110f, 110f)));

        // Moving the image to index 0 puts it under its sibling, and so under that sibling's child
        // as well.
        above.Node.SiblingIndex = 0;
        Assert.Same(child.Node, scene.Runtime.Input.HitTest(new Vector2(110f, 110f)));
    }

    [Theory]
    [InlineData("raycast off")]
    [InlineData("group blocks no raycasts")]
    [InlineData("group above blocks no raycasts")]
    [InlineData("inactive")]
    [InlineData("disabled")]
    public void WhatCannotBeHitLetsTheGraphicBelowBeHit(string change)
    {
        switch (change)
        {
            case "raycast off":
                above.RaycastTarget = false;
                break;
            case "group blocks no raycasts":
                above.Node.Add<CanvasGroup>().BlocksRaycasts = false;
                break;
            case "group above blocks no raycasts":
                // The holder is made after both images, so what it contains would be on top if its
                // group did not let the pointer through. The group works from the parent, not from
                // the image's own node.
                Node holder = scene.Runtime.CreateNode("holder", scene.Canvas.Node);
                holder.Add<CanvasGroup>().BlocksRaycasts = false;
                above.Node.SetParent(holder, keepWorldPlace: false);
                break;
            case "inactive":
                above.Node.SetActive(false);
                break;
            // Takes the "disabled" case. Any misspelt case name would end up here too and might
            // pass unnoticed.
            default:
                above.Enabled = false;
                break;
        }

        Assert.Same(below.Node, scene.Runtime.Input.HitTest(Overlap));
    }

    [Fact]
    public void AnAlphaOfZeroStillBlocksUnlessTheGroupSaysOtherwise()
    {
        CanvasGroup group = above.Node.Add<CanvasGroup>();
        group.Alpha = 0f;

        // Being invisible does not make a graphic transparent to the pointer; BlocksRaycasts
        // decides that.
        Assert.Same(above.Node, scene.Runtime.Input.HitTest(Overlap));
    }

    [Fact]
    public void AMissFallsThroughToTheNextTester()
    {
        Assert.Same(world, scene.Runtime.Input.HitTest(new Vector2(900f, 1500f)));

        ClickCounter counter = world.Add<ClickCounter>();
        scene.Host.Tap(new Vector2(900f, 1500f));
        // The upper image takes this tap although it has no click handler, so the world's count
        // stays at 1.
        scene.Host.Tap(Overlap);
        Assert.Equal(1, counter.Clicks);
    }

    [Fact]
    public void CanvasesAreHitInReverseDrawOrder()
    {
        Canvas front = scene.Runtime.CreateNode("front").Add<Canvas>();
        front.SortOrder = 5;
        Canvas back = scene.Runtime.CreateNode("back").Add<Canvas>();
        back.SortOrder = -1;
        Image onFront = scene.ImageBox("on front", 0f, 0f, 1080f, 1920f, front.Node);
        scene.ImageBox("on back", 0f, 0f, 1080f, 1920f, back.Node);

        // Canvases are listed from back to front by SortOrder, and the last one is hit first.
        Assert.Equal([back, scene.Canvas, front], Canvas.All(scene.Runtime));
        Assert.Same(onFront.Node, scene.Runtime.Input.HitTest(Overlap));

        // Now two canvases share the order −1, and front, made earlier, is listed first. The
        // scene's canvas comes last, so its image wins the hit.
        front.SortOrder = -1;
        Assert.Equal([front, back, scene.Canvas], Canvas.All(scene.Runtime));
        Assert.Same(above.Node, scene.Runtime.Input.HitTest(Overlap));
    }

    [Fact]
    public void AMaskClipsTheHitsOfWhatIsUnderIt()
    {
        RectNode window = scene.Box("window", 500f, 500f, 100f, 100f);
        window.Node.Add<RectMask>();
        Image inside = scene.ImageBox("inside", 0f, 0f, 300f, 50f, window.Node);

        Assert.Same(inside.Node, scene.Runtime.Input.HitTest(new Vector2(550f, 520f)));
        // The image reaches x = 800, but the mask's window ends at 600. The cut-off part takes no
        // hit and the point falls through to the world.
        Assert.Same(world, scene.Runtime.Input.HitTest(new Vector2(700f, 520f)));
    }

    [Fact]
    public void TheDrawListIsDepthFirstInSiblingOrderWithMaskClips()
    {
        RectNode window = scene.Box("window", 500f, 500f, 100f, 100f);
        window.Node.Add<RectMask>();
        Image inside = scene.ImageBox("inside", 0f, 0f, 300f, 50f, window.Node);
        Image child = scene.ImageBox("child", 0f, 0f, 10f, 10f, below.Node);
        List<UiDrawItem> items = [];

        scene.Canvas.CollectDrawList(items);

        // The child was made last but is drawn right after its parent, before the parent's next
        // sibling. The window has a mask but no graphic, so it adds no item, only the clip on what
        // it contains.
        Assert.Equal([below, child, above, inside], items.Select(item => item.Graphic));
        Assert.Equal([null, null, null, new Rect(500f, 500f, 100f, 100f)], items.Select(item => item.Clip));
    }
}
