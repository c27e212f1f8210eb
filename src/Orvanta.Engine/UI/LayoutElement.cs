using System.Numerics;

namespace Orvanta.Engine;

/// <summary>What a layout group should make of one child: its preferred size (negative: none), or leave it alone.</summary>
public sealed class LayoutElement : Behaviour
{
    public float PreferredWidth { get; set; } = -1f;

    public float PreferredHeight { get; set; } = -1f;

    /// <summary>The parent group neither places nor counts this child.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>
    /// A node's preferred size on each axis: its layout element's when set, else its own layout group's, else its
    /// label's text block, else its current size.
    /// </summary>
    public static Vector2 PreferredSizeOf(RectNode rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        Node node = rect.Node;
        Vector2 size = node.Get<LayoutGroup>() is { IsActiveAndEnabled: true } group
            ? group.PreferredSize
            : node.Get<Label>() is { IsActiveAndEnabled: true } label ? label.PreferredSize : rect.Rect.Size;
        if (node.Get<LayoutElement>() is { IsActiveAndEnabled: true } element)
        {
            size = new Vector2(
                element.PreferredWidth >= 0f ? element.PreferredWidth : size.X,
                element.PreferredHeight >= 0f ? element.PreferredHeight : size.Y);
        }

        return size;
    }
}
