/*
 * Builds the crafting popup's node tree in code and fills in the widgets, colours and sounds that
 * the rest of the class works with. Build makes the main card with its slots first, then calls
 * BuildCreateButtons and BuildChoice, which hang their nodes under that card, and BuildResult,
 * which makes a second card beside it. Positions are left, top, width and height within the
 * parent, with y growing downward. Nothing here reacts to taps; Awake adds the listeners once
 * Build has returned.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>
/// The crafting screen's widgets: a card with the two slots, the choice list below them, and the two craft buttons;
/// the result on a card of its own.
/// </summary>
public sealed partial class ScreenCreateItem
{
    public static readonly Rect Card = new(60f, 470f, 960f, 980f);
    public static readonly Rect ResultCard = new(140f, 600f, 800f, 720f);

    public const float CloseSize = 96f;
    public const float SlotTop = 160f;
    public const float SlotSize = 300f;
    public const float FirstSlotLeft = 100f;
    /// <summary>
    /// The slots lie evenly in the card: the first spans 100 to 400, the second 560 to 860, which
    /// leaves 100 on either side of the 960 wide card and 160 between them for the plus sign.
    /// </summary>
    public const float SecondSlotLeft = 560f;

    /// <summary>Where the choice list and, in its place while no slot is choosing, the craft buttons sit in the card.</summary>
    public static readonly Rect ChooseArea = new(40f, 500f, 880f, 460f);
    public static readonly Rect HardButton = new(80f, 560f, 380f, 150f);
    public static readonly Rect AdsButton = new(500f, 560f, 380f, 150f);

    private const float SlotInset = 40f;
    /// <summary>
    /// Serves as the list's margin and as the space between entries. The viewport is 880 - 24 = 856
    /// wide, enough for an entry of 840, and 460 - 24 = 436 high, so three entries of 120 with two
    /// gaps (384) fit whole.
    /// </summary>
    private const float ChooseGap = 12f;

    /// <summary>
    /// Only adds the component; the widgets come from Build, which Awake runs.
    /// </summary>
    public static Template Template() => new(nameof(ScreenCreateItem), node => node.Add<ScreenCreateItem>());

    private void Build()
    {
        guiLayer = ScreenLayer.Popup;
        offsetZ = 15;
        appearEffect = EffectType.None;
        fadeEffect = EffectType.Scale;
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Upgrade);
        // ResetView reads these sprites and colours, so they must be set before Awake goes on from
        // Build to reset the view.
        emptySlotSprite = new Sprite(Icons.RewardItem.Name);
        emptySlotColor = new Color(1f, 1f, 1f, 0.25f);
        slotColor = Night;
        chooseSlotColor = Teal;
        affordableColor = Ink;
        unaffordableColor = Danger;
        Fill(Node, Shade);

        panelMain = PopupCard(Node, "Panel", Card, Slate);
        // The width stops short of the close cross: 960 - 80 - 96 - 20 = 764.
        Caption(panelMain, "craft_title", 40f, 24f, Card.Width - 80f - CloseSize - 20f, 96f, 60f, TextAlignment.MiddleLeft, colour: Amber);
        closeButton = CloseCross(panelMain, Card.Width, CloseSize);

        (firstSlotBackground, firstSlotImage, firstSlotButton) = Slot("First slot", FirstSlotLeft);
        (secondSlotBackground, secondSlotImage, secondSlotButton) = Slot("Second slot", SecondSlotLeft);
        Text(panelMain, "Plus", FirstSlotLeft + SlotSize, SlotTop, SecondSlotLeft - FirstSlotLeft - SlotSize, SlotSize, 96f, bold: true, colour: Gold).Text = "+";
        Caption(panelMain, "craft_hint", 40f, SlotTop + SlotSize + 10f, Card.Width - 80f, 60f, SmallSize, bold: false, colour: Dim);

        BuildCreateButtons();
        BuildChoice();
        BuildResult();
    }

    /// <summary>
    /// The button sits on the background, and the icon above it ignores pointer hits so that a tap
    /// on the picture still reaches the button. The icon is 300 - 2 * 40 = 220 across. Needs
    /// panelMain to exist already.
    /// </summary>
    private (Image Background, Image Icon, Button Button) Slot(string name, float left)
    {
        Image back = Panel(panelMain, name, left, SlotTop, SlotSize, SlotSize, Night);
        Button button = back.Node.Add<Button>();
        Image icon = Panel(back.Node, "Icon", SlotInset, SlotInset, SlotSize - (2f * SlotInset), SlotSize - (2f * SlotInset), Color.White);
        icon.RaycastTarget = false;
        return (back, icon, button);
    }

    private void BuildCreateButtons()
    {
        // The box covers the whole card from its corner, so HardButton and AdsButton can stay in
        // card coordinates, and switching this one node hides both buttons.
        panelCreateButtons = Box(panelMain, "Craft buttons", 0f, 0f, Card.Width, Card.Height);
        createHardButton = RaisedButton(panelCreateButtons, "Craft for crystals", HardButton, CrystalButton);
        Label caption = createHardButton.CaptionText();
        // The caption is cut to the top 70 of the button's 150, leaving the lower part to the
        // crystal icon and the price.
        caption.RectNode.SizeDelta = new Vector2(HardButton.Width, 70f);
        caption.Node.Add<Localization.DLocalizeMe>().Code = "craft_create";
        Icon(createHardButton.Node, Icons.Crystal, 110f, 76f, 56f);
        priceText = Text(createHardButton.Node, "Price", 176f, 70f, 180f, 68f, BodySize, TextAlignment.MiddleLeft, bold: true);

        createAdsButton = RaisedButton(panelCreateButtons, "Craft for a video", AdsButton, Violet, BodySize);
        createAdsButton.CaptionText().Node.Add<Localization.DLocalizeMe>().Code = "craft_video";
    }

    private void BuildChoice()
    {
        Image area = Panel(panelMain, "Choice", ChooseArea, Night);
        panelChoose = area.Node;
        Node viewport = Box(panelChoose, "List", ChooseGap, ChooseGap, ChooseArea.Width - (2f * ChooseGap), ChooseArea.Height - (2f * ChooseGap));
        viewport.Add<Image>().Color = Color.Clear;
        contentChoose = viewport.Runtime.CreateNode("Entries", viewport);
        // The content spans the viewport's width and starts with no height; the size fitter then
        // sets the height from the entries, which gives the scroll view its range.
        RectNode content = RectNode.Of(contentChoose);
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(1f, 0f);
        content.Pivot = Vector2.Zero;
        content.SizeDelta = Vector2.Zero;
        contentChoose.Add<VerticalLayoutGroup>().Spacing = ChooseGap;
        contentChoose.Add<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        viewport.Add<ScrollView>().Content = content;
    }

    private void BuildResult()
    {
        const float IconSize = 280f;
        // Parented to the popup and not to panelMain, because the main card is shrunk and switched
        // off while the result is on show.
        panelResult = PopupCard(Node, "Result", ResultCard, Slate);
        Caption(panelResult, "craft_result", 40f, 24f, ResultCard.Width - 80f, 96f, 60f, colour: Amber);
        // The backing is 320 square at (240, 140) and the icon 280 square at (260, 160), which
        // leaves an even rim of 20.
        Panel(panelResult, "Icon back", (ResultCard.Width - IconSize - 40f) / 2f, 140f, IconSize + 40f, IconSize + 40f, Night).RaycastTarget = false;
        resultImage = Panel(panelResult, "Icon", (ResultCard.Width - IconSize) / 2f, 160f, IconSize, IconSize, Color.White);
        resultImage.RaycastTarget = false;
        resultNameText = Text(panelResult, "Name", 40f, 480f, ResultCard.Width - 80f, 70f, 48f, bold: true);
        resultLevelText = Text(panelResult, "Level", 40f, 550f, ResultCard.Width - 80f, 50f, BodySize, colour: Gold);
        closeResultButton = RaisedButton(panelResult, "Close button", new Rect(200f, 610f, 400f, 96f), Night, 46f);
        closeResultButton.CaptionText().Node.Add<Localization.DLocalizeMe>().Code = "close";
    }
}
