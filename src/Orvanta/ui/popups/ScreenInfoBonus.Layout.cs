/*
 * Builds the reward popup's card and assigns the labels, image and buttons the rest of the class
 * works with. Awake runs Build before it wires the two buttons, and Init later writes the title,
 * status, message and sprite for each reward. Positions are relative to the card, so moving the
 * card leaves them valid.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The prize popup's widgets: a card with the reward's icon, title, text and amount over a take button.</summary>
public sealed partial class ScreenInfoBonus
{
    public static readonly Rect Card = new(100f, 500f, 880f, 920f);

    public const float CloseSize = 96f;
    public const float IconSize = 260f;

    /// <summary>
    /// Centred by its numbers: 240 + 400 + 240 makes the card's width of 880, so a new width for
    /// either needs a new left edge.
    /// </summary>
    public static readonly Rect TakeRect = new(240f, 760f, 400f, 120f);

    public static Template Template() => new(nameof(ScreenInfoBonus), node => node.Add<ScreenInfoBonus>());

    private void Build()
    {
        SetUpPopup(40);
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Upgrade);
        List<Localization.LocalizedText> texts = [];

        Node card = PopupCard(Node, "Panel", Card, Slate);
        panelScreenTransform = card;
        closeButton = CloseCross(card, Card.Width, CloseSize);
        Text(card, "Won", 40f, 24f, Card.Width - 80f - CloseSize - 20f, 80f, BodySize, TextAlignment.MiddleLeft, bold: true, colour: Dim)
            .Localize(texts, "wheel_prize");
        titleText = Text(card, "Title", 40f, 110f, Card.Width - 80f, 90f, 56f, bold: true, colour: Amber);
        iconImage = Panel(card, "Icon", (Card.Width - IconSize) / 2f, 220f, IconSize, IconSize, Color.White);
        iconImage.RaycastTarget = false;
        iconText = Text(iconImage.Node, "Amount", 0f, IconSize - 60f, IconSize, 60f, BodySize, bold: true);
        statusText = Text(card, "Status", 40f, 500f, Card.Width - 80f, 70f, BodySize, bold: true, colour: Gold);
        messageText = Text(card, "Message", 60f, 580f, Card.Width - 120f, 160f, SmallSize + 4f, TextAlignment.UpperCenter, wrap: true);
        // Shares the area from 220 to 740 with the icon, status and message. Init hides it;
        // FillBox shows it when no slot is free, and then hides the icon and blanks those texts so
        // that nothing overlaps.
        descriptionText = Text(card, "No room", 60f, 220f, Card.Width - 120f, 520f, BodySize, wrap: true, colour: Warn);
        descriptionText.Localize(texts, "wheel_noPlace");

        closeSecondButton = RaisedButton(card, "Take", TakeRect, Teal, 46f);
        closeSecondButton.CaptionText().Localize(texts, "wheel_take");
        Node.Add<Localization.GUILocalizationTool>().LocalizedTexts = texts;
    }
}
