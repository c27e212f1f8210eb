/*
 * Lays out the upgrade popup and assigns the widgets that Init fills with ready strings and a
 * sprite. Awake runs Build before wiring, since the cross and the lower button both get Close as
 * their listener. Only the lower button's caption is tied to a text key here.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The upgrade popup's widgets: a card with the upgrade's icon, title, level and text over a close button.</summary>
public sealed partial class ScreenInfoUpgrade
{
    public static readonly Rect Card = new(100f, 560f, 880f, 800f);

    public const float CloseSize = 96f;
    public const float IconSize = 180f;

    /// <summary>
    /// Leaves 240 on each side of the 880 card and 40 below, as 640 + 120 ends at 760 of 800.
    /// </summary>
    public static readonly Rect CloseSecond = new(240f, 640f, 400f, 120f);

    public static Template Template() => new(nameof(ScreenInfoUpgrade), node => node.Add<ScreenInfoUpgrade>());

    private void Build()
    {
        SetUpPopup(30);
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Upgrade);
        List<Localization.LocalizedText> texts = [];

        Node card = PopupCard(Node, "Panel", Card, Slate);
        panelScreenTransform = card;
        closeButton = CloseCross(card, Card.Width, CloseSize);
        titleText = PopupTitle(card, "Title", Card.Width, CloseSize);

        iconImage = Panel(card, "Icon", 40f, 150f, IconSize, IconSize, Color.White);
        iconImage.RaycastTarget = false;
        levelText = Text(card, "Level", 40f, 340f, IconSize, 70f, 44f, bold: true, colour: Gold);
        // Starts 40 right of the icon column, which ends at 220, and stops at 610, 30 above the
        // lower button.
        descriptionText = Text(card, "Description", 260f, 150f, Card.Width - 300f, 460f, BodySize, TextAlignment.UpperLeft, wrap: true);

        closeSecondButton = RaisedButton(card, "Close button", CloseSecond, Night, 46f);
        closeSecondButton.CaptionText().Localize(texts, "close");
        Node.Add<Localization.GUILocalizationTool>().LocalizedTexts = texts;
    }
}
