using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The entry's widgets: the item's icon, its name and level, and the free pieces, the whole entry a button.</summary>
public sealed partial class ItemChooseCreate
{
    public const float Width = 840f;
    public const float Height = 120f;

    private const float IconSize = 96f;

    /// <summary>Builds the entry as it is made, since it is made under a list that may be hidden.</summary>
    public static Template Template { get; } = new(nameof(ItemChooseCreate), node => node.Add<ItemChooseCreate>().Build());

    private void Build()
    {
        RectNode.Of(Node).SizeDelta = new Vector2(Width, Height);
        Node.Add<Image>().Color = UiParts.Card;
        selectButton = Node.Add<Button>();
        clickAudioClip = SoundClips.Get(SynthSound.Click);

        iconImage = Panel(Node, "Icon", 12f, (Height - IconSize) / 2f, IconSize, IconSize, Color.White);
        iconImage.RaycastTarget = false;
        nameText = Text(Node, "Name", 130f, 8f, 520f, 60f, 40f, TextAlignment.MiddleLeft, bold: true);
        levelText = Text(Node, "Level", 130f, 64f, 520f, 48f, SmallSize, TextAlignment.MiddleLeft, colour: Gold);
        countText = Text(Node, "Count", 660f, 0f, Width - 684f, Height, 48f, TextAlignment.MiddleRight, bold: true, colour: Dim);
        selectButton.OnClick.AddListener(Select);
    }
}
