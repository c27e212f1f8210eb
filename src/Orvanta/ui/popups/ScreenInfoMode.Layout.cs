/*
 * Lays out the product popup and assigns the widgets that Init and WriteTexts fill for each
 * product. Awake runs Build first, because the close button must exist before its listener is
 * added. The buy tile is created empty here; Init gives it the product and UpdateItem as its
 * completion.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The product popup's widgets: a card with the product's icon, title and texts beside its buy tile.</summary>
public sealed partial class ScreenInfoMode
{
    public static readonly Rect Card = new(90f, 420f, 900f, 1080f);

    public const float CloseSize = 96f;
    public const float IconSize = 200f;

    public static Template Template() => new(nameof(ScreenInfoMode), node => node.Add<ScreenInfoMode>());

    private void Build()
    {
        SetUpPopup(30);
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Upgrade);

        Node card = PopupCard(Node, "Panel", Card, Slate);
        panelScreenTransform = card;
        closeButton = CloseCross(card, Card.Width, CloseSize);
        titleText = PopupTitle(card, "Title", Card.Width, CloseSize);

        imageItem = Panel(card, "Icon", 40f, 150f, IconSize, IconSize, Color.White);
        imageItem.RaycastTarget = false;
        // Spans 40 to 280, exactly up to the description's left edge, so a wider counter would run
        // into that text. WriteTexts hides the panel for box products, which show no amount.
        counterPanel = Box(card, "Counter", 40f, 370f, IconSize + 40f, 80f);
        counterHelperText = Text(counterPanel, "Text", 0f, 0f, IconSize + 40f, 80f, 44f, bold: true, colour: Gold);
        descriptionText = Text(card, "Description", 280f, 150f, Card.Width - 320f, 300f, BodySize, TextAlignment.UpperLeft, wrap: true);
        decriptionHelperText = Text(card, "Helper", 40f, 470f, Card.Width - 80f, 60f, 38f, TextAlignment.UpperLeft, colour: Dim, wrap: true);

        otherInApp = ItemGlobalShop.Create(card, "Tile", (Card.Width - ItemGlobalShop.Width) / 2f, 530f);
    }
}
