using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Scrolls <see cref="Content"/> (a child of <see cref="Viewport"/>, which clips it) vertically by dragging the
/// pointer anywhere over it, even on buttons inside: once the pointer has moved <see cref="DragThreshold"/> the press
/// turns into a drag and the tap is cancelled. The offset is kept within the content's overflow.
/// </summary>
public sealed class ScrollView : Behaviour, ICanvasElement
{
    private RectNode? viewport;
    private bool tracking;
    private Vector2 pressPoint;
    private float pressOffset;

    /// <summary>The clipping window; a <see cref="RectMask"/> is added to it. Defaults to the scroll view's own rect.</summary>
    public RectNode Viewport
    {
        get => viewport ?? RectNode.Of(Node);
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            viewport = value;
            EnsureMask(value);
        }
    }

    public RectNode? Content { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Canvas units the pointer must travel before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 12f;

    /// <summary>The current press has moved far enough to scroll; reset at the next press.</summary>
    public bool HasDragged { get; private set; }

    /// <summary>How far the content's top lies above the viewport's top, in canvas units.</summary>
    public float ScrollOffset
    {
        get => Content is { } content ? Viewport.Rect.Y - content.Rect.Y : 0f;
        set
        {
            if (Content is not { } content)
            {
                return;
            }

            float offset = Math.Clamp(value, 0f, MaxOffset);
            float top = Viewport.Rect.Y - offset;
            content.AnchoredPosition += new Vector2(0f, top - content.Rect.Y);
        }
    }

    /// <summary>The content's overflow below the viewport: the largest offset.</summary>
    public float MaxOffset => Content is { } content ? MathF.Max(0f, content.Rect.Height - Viewport.Rect.Height) : 0f;

    /// <summary>0 at the top, 1 at the bottom; 0 when nothing overflows.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset > 0f ? ScrollOffset / MaxOffset : 0f;
        set => ScrollOffset = Math.Clamp(value, 0f, 1f) * MaxOffset;
    }

    /// <summary>Content that shrank or grew since the last frame is brought back within its overflow.</summary>
    void ICanvasElement.Refresh() => ClampOffset();

    protected override void Awake() => EnsureMask(Viewport);

    protected override void Update()
    {
        InputState input = Runtime.Input;
        if (input.PointerPressed)
        {
            HasDragged = false;
            tracking = Interactable && CanvasGroup.AllowsInteraction(Node) && PressedInside(input.PointerPosition);
            pressPoint = input.PointerPosition;
            pressOffset = ScrollOffset;
        }

        if (!tracking)
        {
            return;
        }

        float scale = Viewport.ScreenScale.Y;
        float moved = scale != 0f ? (pressPoint.Y - input.PointerPosition.Y) / scale : 0f;
        if (!HasDragged && MathF.Abs(moved) >= DragThreshold)
        {
            HasDragged = true;
        }

        if (HasDragged)
        {
            ScrollOffset = pressOffset + moved;
        }

        if (!input.PointerHeld)
        {
            tracking = false;
        }
    }

    protected override void OnDisable() => tracking = false;

    private void ClampOffset()
    {
        float offset = ScrollOffset;
        ScrollOffset = offset;
    }

    private static void EnsureMask(RectNode rect)
    {
        if (rect.Node.Get<RectMask>() is null)
        {
            rect.Node.Add<RectMask>();
        }
    }

    private bool PressedInside(Vector2 point)
    {
        if (!Viewport.ContainsScreenPoint(point))
        {
            return false;
        }

        for (Node? hit = Runtime.Input.HitTest(point); hit is not null; hit = hit.Parent)
        {
            if (hit == Node)
            {
                return true;
            }
        }

        return false;
    }
}
