/*
 * Builds a reward row in code: Create makes the strip, attaches the component and calls Build,
 * which assigns the panels, icons and labels that both Init overloads write to. Rows have to come
 * from Create, because the widgets stay null until Build has run.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The row's widgets: a strip with the icon on the left and its one or two lines of text beside it.</summary>
public sealed partial class LootBoxRewardUI
{
    public const float Height = 104f;
    public const float IconSize = 84f;

    /// <summary>Makes a row <paramref name="width"/> wide at <paramref name="top"/> of <paramref name="parent"/>.</summary>
    public static LootBoxRewardUI Create(Node parent, string name, float left, float top, float width)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Image strip = Panel(parent, name, left, top, width, Height, Strip);
        strip.RaycastTarget = false;
        LootBoxRewardUI row = strip.Node.Add<LootBoxRewardUI>();
        row.Build(width);
        return row;
    }

    private void Build(float width)
    {
        const float Pad = (Height - IconSize) / 2f;
        // Pad is (104 - 84) / 2 = 10, so the text starts at 84 + 30 = 114: a pad on each side of
        // the icon and one more.
        const float TextLeft = IconSize + (3f * Pad);
        mainPanel = Box(Node, "Main", 0f, 0f, width, Height);
        iconImage = Picture(mainPanel, Pad);
        titleText = Text(mainPanel, "Title", TextLeft, 0f, width - TextLeft - Pad, Height, BodySize, TextAlignment.MiddleLeft, bold: true, colour: Gold);

        otherPanel = Box(Node, "Other", 0f, 0f, width, Height);
        iconOtherImage = Picture(otherPanel, Pad);
        // The top line spans 4 to 56 and the bottom one 48 to 100, so their boxes overlap by 8.
        titleTopText = Text(otherPanel, "Top", TextLeft, 4f, width - TextLeft - Pad, Height / 2f, SmallSize, TextAlignment.MiddleLeft, colour: Dim);
        titleOtherText = Text(otherPanel, "Bottom", TextLeft, Height / 2f - 4f, width - TextLeft - Pad, Height / 2f, BodySize, TextAlignment.MiddleLeft, bold: true, colour: Gold);
        otherPanel.SetActive(false);
    }

    private static Image Picture(Node parent, float pad)
    {
        Image image = Panel(parent, "Icon", pad, pad, IconSize, IconSize, Color.White);
        image.RaycastTarget = false;
        return image;
    }
}
