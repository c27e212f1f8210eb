/*
 * Builds one day tile of the daily bonus from stacked panels and labels. Create adds the component
 * and runs Build at once, so the widgets exist before a caller reaches Init. Build adds them from
 * back to front, and Init later switches the outline, the today strip and the taken veil on or
 * off.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The tile's widgets: a back with the day's title, the reward's icon and text, an outline and the taken veil.</summary>
public sealed partial class ItemDailyReward
{
    public const float Height = 300f;
    public const float IconSize = 140f;
    public const float OutlineWidth = 8f;

    public static readonly Color DefaultBack = UiParts.Card;
    public static readonly Color CurrentBack = Teal;

    /// <summary>The veil over a taken day's tile.</summary>
    public static readonly Color TakenVeil = new(0f, 0f, 0f, 0.55f);

    /// <summary>Makes a tile in <paramref name="rect"/> of <paramref name="parent"/>.</summary>
    public static ItemDailyReward Create(Node parent, string name, Rect rect)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Node node = Box(parent, name, rect.X, rect.Y, rect.Width, rect.Height);
        ItemDailyReward tile = node.Add<ItemDailyReward>();
        // Only the width is passed on; the parts are laid out by the Height constant, so rect has
        // to be 300 high to match them.
        tile.Build(rect.Width);
        return tile;
    }

    private void Build(float width)
    {
        // Reaches 8 beyond the tile on each side, so the back laid over it leaves only a gold
        // frame.
        outline = Panel(Node, "Outline", -OutlineWidth, -OutlineWidth, width + (2f * OutlineWidth), Height + (2f * OutlineWidth), Gold);
        outline.RaycastTarget = false;
        backImage = Panel(Node, "Back", 0f, 0f, width, Height, DefaultBack);
        backImage.RaycastTarget = false;
        titleDayText = Text(Node, "Day", 10f, 10f, width - 20f, 50f, 40f, bold: true, colour: Ink);
        mainImage = Panel(Node, "Icon", (width - IconSize) / 2f, 66f, IconSize, IconSize, Color.White);
        mainImage.RaycastTarget = false;
        descriptionText = Text(Node, "Reward", 10f, 216f, width - 20f, 72f, 36f, bold: true, colour: Gold, wrap: true);

        Image current = Panel(Node, "Today", 0f, Height - 12f, width, 12f, Gold);
        current.RaycastTarget = false;
        currentDayImage = current.Node;

        Image taken = Panel(Node, "Taken", 0f, 0f, width, Height, TakenVeil);
        taken.RaycastTarget = false;
        // A child of the veil, so the caption shows and hides with it.
        Caption(taken.Node, "DailyBonus_Taken", 0f, (Height - 80f) / 2f, width, 80f, 48f, colour: Live);
        getImage = taken.Node;
    }
}
