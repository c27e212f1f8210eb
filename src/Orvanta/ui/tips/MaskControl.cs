using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The tip's darkening layer: a shade over the whole screen but the highlight, a button over the highlight and one
/// over the rest. The highlight follows its target, so a bar that moves under an open tip stays lit.
/// </summary>
public sealed class MaskControl
{
    public Node maskRectTransform = null!;
    public Button maskButton = null!;
    public Button endShowButton = null!;

    /// <summary>The shade's four parts: above, below, left of and right of the highlight.</summary>
    public Image[] shades = [];

    public Action? OnMaskClickAction;
    public Action? OnEndShowClickAction;

    private RectNode? target;

    /// <summary>Makes the highlight cover <paramref name="targetRect"/>; <paramref name="maskPos"/> gets its centre.</summary>
    public void SetMask(RectNode targetRect, out Vector3 maskPos)
    {
        ArgumentNullException.ThrowIfNull(targetRect);
        target = targetRect;
        Follow();
        Rect lit = RectNode.Of(maskRectTransform).ScreenRect;
        maskPos = new Vector3(lit.Center, 0f);
    }

    public void SetOnClickInMaskAction(Action? action)
    {
        OnMaskClickAction = action;
        maskButton.OnClick.RemoveAllListeners();
        maskButton.OnClick.AddListener(() => OnMaskClickAction?.Invoke());
    }

    public void SetOnEndShowClickAction(Action? action)
    {
        OnEndShowClickAction = action;
        endShowButton.OnClick.RemoveAllListeners();
        endShowButton.OnClick.AddListener(() => OnEndShowClickAction?.Invoke());
    }

    /// <summary>Lays the highlight over the target, in the mask's own space, and the shade around it.</summary>
    public void Follow()
    {
        RectNode highlight = RectNode.Of(maskRectTransform);
        RectNode layer = highlight.ParentRectNode ?? throw new InvalidOperationException("The highlight lies on no mask layer.");
        Rect space = layer.Rect;
        bool lit = target is { IsDestroyed: false };

        // Without a target there is no highlight to tap: the shade covers all and a tap anywhere is outside.
        maskRectTransform.SetActive(lit);
        Rect hole = lit ? ToLayer(layer, target!.ScreenRect) : new Rect(space.Center.X, space.Center.Y, 0f, 0f);
        highlight.AnchoredPosition = hole.Position - space.Position;
        highlight.SizeDelta = hole.Size;
        Place(shades[0], 0f, 0f, space.Width, hole.Y - space.Y);
        Place(shades[1], 0f, hole.Bottom - space.Y, space.Width, space.Bottom - hole.Bottom);
        Place(shades[2], 0f, hole.Y - space.Y, hole.X - space.X, hole.Height);
        Place(shades[3], hole.Right - space.X, hole.Y - space.Y, space.Right - hole.Right, hole.Height);
    }

    private static Rect ToLayer(RectNode layer, Rect screen)
    {
        Vector2 min = layer.FromScreen(screen.Position) ?? screen.Position;
        Vector2 max = layer.FromScreen(screen.Position + screen.Size) ?? (screen.Position + screen.Size);
        return Rect.FromPositionSize(min, max - min);
    }

    private static void Place(Image shade, float x, float y, float width, float height)
    {
        RectNode rect = shade.RectNode;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(MathF.Max(0f, width), MathF.Max(0f, height));
    }
}
