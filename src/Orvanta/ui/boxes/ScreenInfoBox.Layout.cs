/*
 * Lays out the box details popup in code, inside an 880 by 1390 card. Build runs from Awake and
 * creates two sets of controls in the same strip at the bottom: the countdown with the Sooner and
 * Now buttons, and the ready text with the Open button. NewBox and UpdateInfo in the other half of
 * the class switch between the sets, so only one should be active at a time.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>
/// The popup's widgets: a card with the box's icon, name and text, its reward rows, the countdown, and either the
/// two ways to open sooner or the open button.
/// </summary>
public sealed partial class ScreenInfoBox
{
    public static readonly Rect Card = new(100f, 260f, 880f, 1390f);

    public const float CloseSize = 96f;
    public const float IconSize = 200f;
    public const float RowsTop = 430f;
    public const float RowGap = 12f;
    /// <summary>
    /// The last row ends at 430 + 5 * 116 + 104 = 1114 and the countdown spans 1134 to 1210, so
    /// moving this or adding rows needs both checked.
    /// </summary>
    public const float ButtonTop = 1220f;
    public const float ButtonHeight = 130f;

    /// <summary>
    /// The two buttons span 40 to 430 and 450 to 840, leaving a gap of 20 and equal margins of 40.
    /// </summary>
    public static readonly Rect FreeRect = new(40f, ButtonTop, 390f, ButtonHeight);
    public static readonly Rect NowRect = new(450f, ButtonTop, 390f, ButtonHeight);
    public static readonly Rect OpenRect = new(190f, ButtonTop, 500f, ButtonHeight);

    public static Template Template() => new(nameof(ScreenInfoBox), node => node.Add<ScreenInfoBox>());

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
        iconImage = Panel(card, "Icon", 40f, 140f, IconSize, IconSize, Color.White);
        iconImage.RaycastTarget = false;
        descriptionText = Text(card, "Description", 270f, 140f, Card.Width - 310f, IconSize, SmallSize + 4f, TextAlignment.UpperLeft, wrap: true);
        Text(card, "Inside", 60f, 360f, Card.Width - 120f, 60f, BodySize, TextAlignment.MiddleLeft, bold: true, colour: Dim).Localize(texts, "box_inside");

        // Uses the reward popup's row count, so both popups have the same number of rows.
        for (int i = 0; i < ScreenGetRewardBox.RowCount; i++)
        {
            LootBoxRewardUI row = LootBoxRewardUI.Create(card, $"Reward {i}", 60f, RowsTop + (i * (LootBoxRewardUI.Height + RowGap)), Card.Width - 120f);
            row.Node.SetActive(false);
            rewards.Add(row);
        }

        timerTransform = Box(card, "Timer", 40f, ButtonTop - 86f, Card.Width - 80f, 76f);
        sliderText = Text(timerTransform, "Time", 0f, 0f, Card.Width - 80f, 76f, 56f, bold: true, colour: Gold);

        openFreeButton = RaisedButton(card, "Sooner", FreeRect, Violet, 40f);
        openFreeButton.CaptionText().Localize(texts, "box_openFree");

        openNowButton = RaisedButton(card, "Now", NowRect, CrystalButton, 40f);
        Label nowCaption = openNowButton.CaptionText();
        // The caption box is cut to a height of 70, because the crystal and the price go below the
        // words on the same button.
        RectNode.Of(nowCaption.Node).SizeDelta = new System.Numerics.Vector2(NowRect.Width, 70f);
        nowCaption.Localize(texts, "box_openNow");
        Icon(openNowButton.Node, Icons.Crystal, (NowRect.Width / 2f) - 70f, 66f, 52f);
        costOpenText = Text(openNowButton.Node, "Cost", (NowRect.Width / 2f) - 10f, 62f, 120f, 56f, BodySize, TextAlignment.MiddleLeft, bold: true);

        panelOpen = Box(card, "Due", 0f, ButtonTop - 86f, Card.Width, ButtonHeight + 86f);
        Text(panelOpen, "Ready", 40f, 0f, Card.Width - 80f, 76f, 56f, bold: true, colour: Live).Localize(texts, "box_ready");
        // A child of the card and not of panelOpen, so hiding the panel does not hide the button;
        // both have to be switched together.
        openButton = RaisedButton(card, "Open", OpenRect, Teal);
        openButton.CaptionText().Localize(texts, "box_open");
        panelOpen.SetActive(false);
        openButton.Node.SetActive(false);
        Node.Add<Localization.GUILocalizationTool>().LocalizedTexts = texts;
    }
}
