/*
 * Builds the defense popup's node tree in code and stores the widgets that the rest of the class
 * writes to. Awake calls Build first, because wiring the two close buttons and adding rows in Init
 * both need nodes made here. Rects other than the card's are measured inside the card, not on the
 * screen.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>
/// The defense popup's widgets: a card with its heading, the selected kind's title and text, the rows one under
/// another, the next-step line and a close button.
/// </summary>
public sealed partial class ScreenInfoDefense
{
    /// <summary>
    /// Content repeats this width as the literal 960, so change both together or the rows lose
    /// their centring.
    /// </summary>
    public static readonly Rect Card = new(60f, 380f, 960f, 1160f);

    public const float CloseSize = 96f;
    /// <summary>
    /// Used by the layout group and by Content's height: five rows need five heights and four gaps,
    /// and Content allows five gaps.
    /// </summary>
    public const float RowSpacing = 14f;

    /// <summary>The rows' column, in the card; five rows fit it.</summary>
    public static readonly Rect Content = new((960f - PartDefenseInfo.Width) / 2f, 470f, PartDefenseInfo.Width, 5f * (PartDefenseInfo.Height + RowSpacing));

    public static readonly Rect NextStep = new(40f, 840f, 880f, 80f);
    public static readonly Rect CloseSecond = new(280f, 980f, 400f, 120f);

    public static Template Template() => new(nameof(ScreenInfoDefense), node => node.Add<ScreenInfoDefense>());

    private void Build()
    {
        SetUpPopup(20);
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Upgrade);
        List<Localization.LocalizedText> texts = [];

        Node card = PopupCard(Node, "Panel", Card, Slate);
        panelScreenTransform = card;
        closeButton = CloseCross(card, Card.Width, CloseSize);
        PopupTitle(card, "Heading", Card.Width, CloseSize)
            .Localize(texts, "defenseInfo_Title");
        // Not in the localized list, since DisplayInfoDefense composes this text from the name and
        // the stage number.
        titleText = Text(card, "Title", 40f, 140f, Card.Width - 80f, 72f, 46f, TextAlignment.MiddleLeft, bold: true, colour: Gold);
        descriptionText = Text(card, "Description", 40f, 220f, Card.Width - 80f, 220f, BodySize, TextAlignment.UpperLeft, wrap: true);

        contentTransform = Box(card, "Content", Content.X, Content.Y, Content.Width, Content.Height);
        contentTransform.Add<VerticalLayoutGroup>().Spacing = RowSpacing;

        infoNextStateText = Text(card, "Next step", NextStep, 42f, bold: true, colour: Warn);
        secondCloseButton = RaisedButton(card, "Close button", CloseSecond, Night, 46f);
        secondCloseButton.CaptionText().Localize(texts, "close");
        Node.Add<Localization.GUILocalizationTool>().LocalizedTexts = texts;
    }
}
