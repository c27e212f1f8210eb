/*
 * Builds the two forms of the running-event badge, each by a method that sizes the root, adds the
 * badge component and assigns its parts. Both templates are created once and shared by their
 * users. Only the full form gets a button and a day label.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.HudParts;

namespace orvanta;

/// <summary>The game screen's running-event badges: a card with the icon and the day count, and a slim marker.</summary>
internal static class EventBadgeTemplates
{
    public const float FullWidth = 170f;
    public const float FullHeight = 120f;
    public const float CompactWidth = 28f;
    public const float CompactHeight = 64f;

    public static Template Full { get; } = new("EventInfoUI", BuildFull);

    public static Template Compact { get; } = new("EventInfoHideUI", BuildCompact);

    private static void BuildFull(Node root)
    {
        RectNode.Of(root).SizeDelta = new Vector2(FullWidth, FullHeight);
        root.Add<Image>().Color = Card;
        EventInfoUI badge = root.Add<EventInfoUI>();
        badge.infoButton = root.Add<Button>();
        badge.iconEventImage = Panel(root, "Icon", 10f, 24f, 72f, 72f, Color.White);
        // Takes the icon out of pointer hits, so a press on it reaches the button on the root. The
        // icon ends at 10 + 72 = 82, just before the label at 84.
        badge.iconEventImage.RaycastTarget = false;
        badge.dayText = Text(root, "Days", 84f, 0f, 84f, FullHeight, 36f, TextAlignment.MiddleCenter, bold: true);
        badge.dayText.WordWrap = true;
    }

    private static void BuildCompact(Node root)
    {
        RectNode.Of(root).SizeDelta = new Vector2(CompactWidth, CompactHeight);
        EventInfoHideUI badge = root.Add<EventInfoHideUI>();
        badge.iconEventImage = root.Add<Image>();
        badge.iconEventImage.RaycastTarget = false;
    }
}
