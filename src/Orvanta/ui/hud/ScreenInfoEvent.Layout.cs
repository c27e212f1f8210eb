/*
 * Builds the event popup's node tree and keeps the labels, buttons and bonus lines that Init and
 * UpdateEventStatus later fill. Awake runs Build before it wires the close buttons, and Connect
 * and Init also need it done, as they call straight into the two bonus lines. Only the second
 * close button's caption goes into the localized list; the title, text and status are written at
 * run time.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>
/// The event popup's widgets: a card with the kind's icon, title and text, its status, the lines of the two bonuses
/// that strengthen events, and a close button.
/// </summary>
public sealed partial class ScreenInfoEvent
{
    public static readonly Rect Card = new(100f, 530f, 880f, 860f);

    public const float CloseSize = 96f;
    public const float IconSize = 180f;

    public static readonly Rect Status = new(40f, 350f, 800f, 64f);

    /// <summary>The first bonus line, in the card; the second stands one <see cref="BonusStep"/> below it.</summary>
    public static readonly Rect Bonus = new(40f, 440f, 800f, 104f);

    /// <summary>
    /// One line's height of 104 plus a gap of 16. The second line so covers 560 to 664 in the card,
    /// which leaves 36 above the close button at 700; a larger step eats into that.
    /// </summary>
    public const float BonusStep = 120f;
    public const float BonusIconSize = 80f;
    public const float BonusOpenWidth = 104f;

    public static readonly Rect CloseSecond = new(240f, 700f, 400f, 120f);

    public static Template Template() => new(nameof(ScreenInfoEvent), node => node.Add<ScreenInfoEvent>());

    private void Build()
    {
        SetUpPopup(20);
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Upgrade);
        List<Localization.LocalizedText> texts = [];

        Node card = PopupCard(Node, "Panel", Card, Slate);
        panelScreenTransform = card;
        closeButton = CloseCross(card, Card.Width, CloseSize);
        titleText = PopupTitle(card, "Title", Card.Width, CloseSize);

        iconImage = Panel(card, "Icon", 40f, 150f, IconSize, IconSize, Color.White);
        iconImage.RaycastTarget = false;
        // Starts at 260, which is the icon's left edge 40 plus its side 180 plus a gap of 40. The
        // width of 580 ends it at 840, leaving the same margin of 40 on the right.
        descriptionText = Text(card, "Description", 260f, 150f, Card.Width - 300f, IconSize, BodySize, TextAlignment.UpperLeft, wrap: true);
        statusText = Text(card, "Status", Status, 44f, TextAlignment.MiddleLeft, bold: true);

        infoBonusOne = BonusLine(card, "Damage bonus", Bonus.Y, BonusStaticType.EventDamage);
        infoBonusTwo = BonusLine(card, "Duration bonus", Bonus.Y + BonusStep, BonusStaticType.EventDurations);

        closeSecondButton = RaisedButton(card, "Close button", CloseSecond, Night, 46f);
        closeSecondButton.CaptionText().Localize(texts, "close");
        Node.Add<Localization.GUILocalizationTool>().LocalizedTexts = texts;
    }

    // Hidden until its bonus is bought.
    private static InfoBonusEvent BonusLine(Node card, string name, float top, BonusStaticType type)
    {
        // The colour needs its UiParts prefix because plain Card means this class's own rect.
        Image panel = Panel(card, name, Bonus.X, top, Bonus.Width, Bonus.Height, UiParts.Card);
        // Centres the icon in the line's height: (104 - 80) / 2 = 12. The same 12 then serves as
        // the side margin and the gaps between icon, title and button.
        float inset = (Bonus.Height - BonusIconSize) / 2f;
        Image icon = Panel(panel.Node, "Icon", inset, inset, BonusIconSize, BonusIconSize, Color.White);
        icon.RaycastTarget = false;
        float textLeft = BonusIconSize + (2f * inset);
        Label title = Text(panel.Node, "Title", textLeft, 0f, Bonus.Width - textLeft - BonusOpenWidth - (2f * inset), Bonus.Height, 36f, TextAlignment.MiddleLeft, wrap: true);
        Button open = Button(panel.Node, "Open", Bonus.Width - BonusOpenWidth - inset, inset, BonusOpenWidth, BonusIconSize, Teal);
        Text(open.Node, "Plus", 0f, 0f, BonusOpenWidth, BonusIconSize, 56f, bold: true).Text = "+";
        panel.Node.SetActive(false);
        return new InfoBonusEvent(panel.Node, type, icon, title, open);
    }
}
