/*
 * Builds the popup that a storage row opens for its stack, and fixes where everything stands.
 * Build makes the card first, since all other widgets are placed from its corner, then works
 * downwards: icon and names, description and effect, the count row from BuildCount, the price, the
 * refusal notice and the sell button. Labels with a fixed text are gathered in one list for the
 * localization tool, while the remaining ones are left empty for the item shown.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>
/// The popup's widgets: a card with the item's icon, name, level and sellable count, its description and effect,
/// then the count to sell between −1 and +1 on a slider, the price and the sell button.
/// </summary>
public sealed partial class ScreenInfoItem
{
    /// <summary>
    /// Hides the colour of the same name imported from UiParts, so inside this class the colour
    /// must be written UiParts.Card.
    /// </summary>
    public static readonly Rect Card = new(100f, 430f, 880f, 1060f);

    public const float CloseSize = 96f;
    public const float IconSize = 180f;
    public const float StepSize = 110f;
    public const float StepTop = 640f;
    /// <summary>
    /// 40 + 110 + 24 = 174: the card's margin, the step button and a gap.
    /// </summary>
    public const float SliderLeft = 40f + StepSize + 24f;
    /// <summary>
    /// 880 − 2 × 174 = 532, leaving the same space on both sides for the step buttons. The 880
    /// repeats the width of Card, which a constant cannot read from a static field, so the two must
    /// be changed together.
    /// </summary>
    public const float SliderWidth = 880f - (2f * SliderLeft);

    /// <summary>
    /// Measured inside the card and centred there: 240 + 400 + 240 = 880.
    /// </summary>
    public static readonly Rect SellRect = new(240f, 920f, 400f, 110f);

    public Button closeButton { get; private set; } = null!;
    public Image iconImage { get; private set; } = null!;
    public Label nameItemText { get; private set; } = null!;
    public Label topItemText { get; private set; } = null!;
    public Label countItemText { get; private set; } = null!;
    public Label descrText { get; private set; } = null!;
    public Label helperText { get; private set; } = null!;
    public Button sellButton { get; private set; } = null!;
    public Button addItem { get; private set; } = null!;
    public Button removeItem { get; private set; } = null!;
    public Slider itemsSlider { get; private set; } = null!;
    public Label countText { get; private set; } = null!;
    public Label priceText { get; private set; } = null!;

    /// <summary>Says that a sale was refused because the wallet is full.</summary>
    public Label walletFullText { get; private set; } = null!;

    /// <summary>
    /// Adds only the component, without calling Build as the template of ItemButton does.
    /// </summary>
    public static Template Template() => new(nameof(ScreenInfoItem), node => node.Add<ScreenInfoItem>());

    private void Build()
    {
        SetUpPopup(30);
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Upgrade);
        // Filled by the Localize calls below and handed to the localization tool at the end. A new
        // label with a fixed text has to be added to it as well.
        List<Localization.LocalizedText> texts = [];

        Node card = PopupCard(Node, "Panel", Card, Slate);
        panelScreenTransform = card;
        closeButton = CloseCross(card, Card.Width, CloseSize);

        Image iconBack = Panel(card, "Icon back", 40f, 40f, IconSize, IconSize, UiParts.Card);
        iconImage = Panel(iconBack.Node, "Icon", 20f, 20f, IconSize - 40f, IconSize - 40f, Color.White);
        // The picture is mere decoration and lets pointer input through.
        iconImage.RaycastTarget = false;
        // The width leaves room for the closing cross: 880 − 250 − 96 − 40 = 494, so even a long
        // name wraps at 744 instead of running under it.
        nameItemText = Text(card, "Name", 250f, 40f, Card.Width - 250f - CloseSize - 40f, 80f, 52f, TextAlignment.MiddleLeft, bold: true, colour: Amber, wrap: true);
        topItemText = Text(card, "Level", 250f, 124f, 560f, 50f, BodySize, TextAlignment.MiddleLeft, bold: true, colour: Gold);
        countItemText = Text(card, "Sellable", 250f, 174f, 590f, 50f, BodySize, TextAlignment.MiddleLeft);
        descrText = Text(card, "Description", 40f, 250f, Card.Width - 80f, 230f, BodySize, TextAlignment.UpperLeft, wrap: true);
        helperText = Text(card, "Effect", 40f, 490f, Card.Width - 80f, 120f, 38f, TextAlignment.UpperLeft, colour: Dim, wrap: true);

        BuildCount(card);
        // Icon and price share a middle line at 820: 790 + 30 and 780 + 40.
        Icon(card, Icons.Money, 300f, 790f, 60f);
        priceText = Text(card, "Price", 370f, 780f, 300f, 80f, TitleSize, TextAlignment.MiddleLeft, bold: true, colour: Gold);
        walletFullText = Text(card, "Wallet full", 40f, 856f, Card.Width - 80f, 56f, 36f, colour: Coral, wrap: true);
        walletFullText.Localize(texts, keyWalletFull);
        // Hidden from the start, as it applies only after a refused sale. Its place between price
        // and sell button is reserved, so showing it moves nothing.
        walletFullText.Node.SetActive(false);

        sellButton = RaisedButton(card, "Sell", SellRect, Teal);
        sellButton.CaptionText().Localize(texts, "storage_sell");
        Node.Add<Localization.GUILocalizationTool>().LocalizedTexts = texts;
    }

    /// <summary>
    /// Sets removeItem, addItem, itemsSlider and countText, all in a row starting at StepTop. It
    /// wires no clicks and sets no range for the slider.
    /// </summary>
    private void BuildCount(Node card)
    {
        removeItem = Button(card, "Less", 40f, StepTop, StepSize, StepSize, Night);
        Text(removeItem.Node, "Minus", 0f, 0f, StepSize, StepSize, TitleSize, bold: true).Text = "−1";
        // Mirrors the other button: 880 − 40 − 110 = 730, which is 24 after the track's end at 174
        // + 532 = 706.
        addItem = Button(card, "More", Card.Width - 40f - StepSize, StepTop, StepSize, StepSize, Night);
        Text(addItem.Node, "Plus", 0f, 0f, StepSize, StepSize, TitleSize, bold: true).Text = "+1";

        // The track takes the drags; its fill shows the share chosen and the knob stands at its end.
        Image track = Panel(card, "Count slider", SliderLeft, StepTop + 20f, SliderWidth, 36f, Night);
        Node fill = card.Runtime.CreateNode("Fill", track.Node);
        RectNode fillRect = RectNode.Of(fill);
        fillRect.Stretch();
        Image fillImage = fill.Add<Image>();
        fillImage.Color = Teal;
        fillImage.RaycastTarget = false;
        Node knob = card.Runtime.CreateNode("Knob", track.Node);
        RectNode knobRect = RectNode.Of(knob);
        // Both anchors sit on the right edge at half height, and the centred pivot puts the knob's
        // middle on that point. The size is then fixed at 44 by 64, taller than the track's 36, so
        // the knob stands out above and below.
        knobRect.AnchorMin = new Vector2(1f, 0.5f);
        knobRect.AnchorMax = new Vector2(1f, 0.5f);
        knobRect.Pivot = new Vector2(0.5f, 0.5f);
        knobRect.SizeDelta = new Vector2(44f, 64f);
        Image knobImage = knob.Add<Image>();
        knobImage.Color = Ink;
        knobImage.RaycastTarget = false;
        // Added to the track's own node, the one image here still open to pointer input; the
        // slider then drives the two rectangles given to it.
        itemsSlider = track.Node.Add<Slider>();
        itemsSlider.FillRect = fillRect;
        itemsSlider.HandleRect = knobRect;
        // The value is a number of items to sell, so a drag must not stop between two whole
        // numbers.
        itemsSlider.WholeNumbers = true;
        countText = Text(card, "Count", SliderLeft, StepTop + 64f, SliderWidth, 50f, BodySize, bold: true);
    }
}
