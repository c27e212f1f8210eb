using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The compact badge's widget: one slim marker.</summary>
public sealed partial class EventInfoHideUI
{
    public const float Width = 28f;
    public const float Height = 64f;

    /// <summary>Builds the badge as it is made, since it is made under a panel that may be hidden.</summary>
    public static Template Template { get; } = new(nameof(EventInfoHideUI), node => node.Add<EventInfoHideUI>().Build());

    private void Build()
    {
        RectNode.Of(Node).SizeDelta = new Vector2(Width, Height);
        iconEventImage = Node.Add<Image>();
        iconEventImage.RaycastTarget = false;
    }
}
