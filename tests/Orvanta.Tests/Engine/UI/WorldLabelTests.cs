/*
 * Checks that a WorldLabel follows a target's projected position and disappears when the target is
 * behind the camera. The camera stands at z 10 looking toward the origin, where the target starts,
 * so the target projects to the canvas centre at (540, 960).
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.UI;

public sealed class WorldLabelTests : IDisposable
{
    private readonly UiScene scene = new();
    private readonly Node target;
    private readonly WorldLabel follower;
    private readonly Image badge;

    public WorldLabelTests()
    {
        Node eye = scene.Runtime.CreateNode("camera");
        eye.Position = new Vector3(0f, 0f, 10f);
        eye.Add<Camera>();
        target = scene.Runtime.CreateNode("planet");
        badge = scene.ImageBox("badge", 0f, 0f, 80f, 40f);
        // The pivot is the badge's bottom centre. With the offset of -10 it sits at (540, 950), so
        // the 80 by 40 rect starts at (500, 910).
        badge.RectNode.Pivot = new Vector2(0.5f, 1f);
        follower = badge.Node.Add<WorldLabel>();
        follower.Target = target;
        follower.ScreenOffset = new Vector2(0f, -10f);
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void ThePivotSitsOverTheProjectedPoint()
    {
        scene.Host.RunFrames(1);

        Assert.True(follower.IsVisible);
        Assert.Equal(new Rect(500f, 910f, 80f, 40f), Round(badge.RectNode.ScreenRect));
        Assert.Same(badge.Node, scene.Runtime.Input.HitTest(new Vector2(540f, 930f)));
    }

    [Fact]
    public void BehindTheCameraItIsNeitherDrawnNorHit()
    {
        // A z of 20 puts the target behind the camera. The badge is the canvas's only image, so
        // the draw list must be empty.
        target.Position = new Vector3(0f, 0f, 20f);
        scene.Host.RunFrames(1);
        List<UiDrawItem> items = [];
        scene.Canvas.CollectDrawList(items);

        Assert.False(follower.IsVisible);
        Assert.Empty(items);
        Assert.Null(scene.Runtime.Input.HitTest(badge.RectNode.ScreenRect.Center));
    }

    private static Rect Round(Rect rect) =>
        new(MathF.Round(rect.X, 2), MathF.Round(rect.Y, 2), MathF.Round(rect.Width, 2), MathF.Round(rect.Height, 2));
}
