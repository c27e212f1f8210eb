using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The full badge's widgets: a card with the kind's icon and the day count beside it.</summary>
public sealed partial class EventInfoUI
{
    public const float Width = 170f;
    public const float Height = 120f;

    /// <summary>Builds the badge as it is made, since it is made under a panel that may be hidden.</summary>
    public static Template Template { get; } = new(nameof(EventInfoUI), node => node.Add<EventInfoUI>().Build());

    private void Build()
    {
        RectNode.Of(Node).SizeDelta = new Vector2(Width, Height);
        Node.Add<Image>().Color = Card;
        infoButton = Node.Add<Button>();
        iconEventImage = Panel(Node, "Icon", 10f, 24f, 72f, 72f, Color.White);
        iconEventImage.RaycastTarget = false;
        dayText = Text(Node, "Days", 84f, 0f, 84f, Height, 36f, bold: true, wrap: true);
    }
}
