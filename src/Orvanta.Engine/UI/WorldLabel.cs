using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Keeps its node's rect pivot over a point of the 3D world (the <see cref="Target"/> node's position, else
/// <see cref="WorldPoint"/>) as the main camera sees it, plus <see cref="ScreenOffset"/>. The node and everything
/// under it is neither drawn nor hit while the point is behind the camera or there is no camera.
/// </summary>
public sealed class WorldLabel : Behaviour, ICanvasElement
{
    public Node? Target { get; set; }

    public Vector3 WorldPoint { get; set; }

    /// <summary>Added to the projected point, in canvas units.</summary>
    public Vector2 ScreenOffset { get; set; }

    public bool IsVisible { get; private set; } = true;

    void ICanvasElement.Refresh() => Follow();

    /// <summary>Moves the rect over the point now.</summary>
    public void Follow()
    {
        Camera? camera = Camera.Main(Runtime);
        Vector3 world = Target is { IsDestroyed: false } target ? target.Position : WorldPoint;
        if (camera is null)
        {
            IsVisible = false;
            return;
        }

        Vector3 screen = camera.WorldToScreen(world);
        IsVisible = screen.Z > 0f;
        if (!IsVisible)
        {
            return;
        }

        RectNode rect = RectNode.Of(Node);
        var point = new Vector2(screen.X, screen.Y) + ScreenOffset;
        if (rect.ParentRectNode?.FromScreen(point) is { } local)
        {
            point = local;
        }

        rect.MovePivotTo(point);
    }

    protected override void Awake() => RectNode.Of(Node);
}
