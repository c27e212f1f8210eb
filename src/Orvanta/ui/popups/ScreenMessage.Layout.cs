/*
 * Lays out the message box and places its buttons for the number in use. Awake runs Build once;
 * each Init then sets the texts, switches the heading, description and button panels on or off,
 * and calls PlaceButtons last. Each action button sits in a panel of its own, so hiding or moving
 * the panel takes the button along.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The message box's widgets: a card over a shade with its title, a heading, the text and a row of two buttons.</summary>
public sealed partial class ScreenMessage
{
    public const float CardWidth = 880f;

    public static readonly Rect Card = new(100f, 480f, CardWidth, 960f);

    public const float CloseSize = 96f;
    public const float ButtonTop = 790f;
    public const float ButtonHeight = 130f;
    public const float ButtonWidth = 380f;
    public const float ButtonGap = 40f;
    /// <summary>
    /// Centres the pair with its gap: (880 - 380 - 40 - 380) / 2 = 40, which puts the second button
    /// at 460 and its right edge at 840.
    /// </summary>
    public const float PairLeft = (CardWidth - ButtonWidth - ButtonGap - ButtonWidth) / 2f;

    public static Template Template() => new(nameof(ScreenMessage), node => node.Add<ScreenMessage>());

    private void Build()
    {
        SetUpPopup(10);
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Upgrade);

        Node card = PopupCard(Node, "Panel", Card, Slate);
        panelScreenTransform = card;
        titleText = Text(card, "Title", 40f, 24f, Card.Width - 60f - CloseSize - 40f, 140f, 52f, bold: true, colour: Amber, wrap: true);
        closeButton = CloseCross(card, Card.Width, CloseSize);

        panelTopMain = Box(card, "Heading", 40f, 176f, Card.Width - 80f, 60f);
        topMainTitleText = Text(panelTopMain, "Text", 0f, 0f, Card.Width - 80f, 60f, 44f, bold: true);

        const float TextTop = 250f;
        // The height follows from the button row: 790 - 250 - 24 = 516, so the text ends at 766
        // and keeps 24 clear of the buttons.
        panelDescription = Box(card, "Description", 40f, TextTop, Card.Width - 80f, ButtonTop - TextTop - 24f);
        descriptionText = Text(panelDescription, "Text", 0f, 0f, Card.Width - 80f, ButtonTop - TextTop - 24f, 40f, TextAlignment.UpperLeft, wrap: true);

        panelNextButton = Box(card, "Next", PairLeft, ButtonTop, ButtonWidth, ButtonHeight);
        nextButton = RaisedButton(panelNextButton, "Button", new Rect(0f, 0f, ButtonWidth, ButtonHeight), Teal);
        nextButtonText = nextButton.CaptionText();

        panelNextSecondButton = Box(card, "Second", PairLeft + ButtonWidth + ButtonGap, ButtonTop, ButtonWidth, ButtonHeight);
        nextSecondButton = RaisedButton(panelNextSecondButton, "Button", new Rect(0f, 0f, ButtonWidth, ButtonHeight), Night);
        nextSecondButtonText = nextSecondButton.CaptionText();
    }

    // A button on its own stands in the middle of the card; two share the row.
    private void PlaceButtons()
    {
        // Reads the flags Init has just set, so it has to run after both SetActive calls.
        bool both = panelNextButton.ActiveSelf && panelNextSecondButton.ActiveSelf;
        RectNode first = RectNode.Of(panelNextButton);
        // X is set in both cases because the box is reused: a lone button moves to (880 - 380) / 2
        // = 250, and a later pair brings it back to 40. Y is kept.
        first.AnchoredPosition = first.AnchoredPosition with { X = both ? PairLeft : (Card.Width - ButtonWidth) / 2f };
    }
}
