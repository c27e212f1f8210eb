/*
 * Builds the mission popup's node tree, which Awake needs in place before it wires the two close
 * buttons. The heading and the button caption go through the localized list, while the people
 * label is left for OnShow, which works out the figure anew at each opening.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The mission popup's widgets: a card with its heading, the people left and a close button.</summary>
public sealed partial class ScreenInfoMission
{
    public static readonly Rect Card = new(100f, 660f, 880f, 600f);

    public const float CloseSize = 96f;

    /// <summary>
    /// Ends at 390, 50 above the close button, and wraps within its 800 width, so a long
    /// translation has this height of 240 to fill.
    /// </summary>
    public static readonly Rect Description = new(40f, 150f, 800f, 240f);
    public static readonly Rect CloseSecond = new(240f, 440f, 400f, 120f);

    public static Template Template() => new(nameof(ScreenInfoMission), node => node.Add<ScreenInfoMission>());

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
            .Localize(texts, "missionInfo_Title");
        descriptionPeopleText = Text(card, "People", Description, 48f, bold: true, wrap: true);

        closeSecondButton = RaisedButton(card, "Close button", CloseSecond, Night, 46f);
        closeSecondButton.CaptionText().Localize(texts, "close");
        Node.Add<Localization.GUILocalizationTool>().LocalizedTexts = texts;
    }
}
