/*
 * Lays out the reward popup in code, with positions measured inside an 880 by 1420 card. Build
 * runs from Awake before the buttons are bound, and fills the rewards list that Init hides and
 * AddReward then fills from the top. The row count made here is therefore the limit AddReward
 * checks against.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The popup's widgets: a card with the box's icon and title, its text, the reward rows and a close button.</summary>
public sealed partial class ScreenGetRewardBox
{
    /// <summary>No box kind yields more rewards than this.</summary>
    public const int RowCount = 6;

    public static readonly Rect Card = new(100f, 250f, 880f, 1420f);

    public const float CloseSize = 96f;
    public const float IconSize = 200f;
    public const float RowsTop = 440f;
    public const float RowGap = 12f;

    /// <summary>
    /// Centred in the card: 240 + 400 + 240 = 880. The last row ends at 440 + 5 * 116 + 104 = 1124,
    /// well above its top at 1250.
    /// </summary>
    public static readonly Rect CloseSecond = new(240f, 1250f, 400f, 130f);

    public static Template Template() => new(nameof(ScreenGetRewardBox), node => node.Add<ScreenGetRewardBox>());

    private void Build()
    {
        SetUpPopup(40);
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Upgrade);
        List<Localization.LocalizedText> texts = [];

        Node card = PopupCard(Node, "Panel", Card, Slate);
        panelScreenTransform = card;
        closeButton = CloseCross(card, Card.Width, CloseSize);
        titleText = Text(card, "Title", 40f, 24f, Card.Width - 80f - CloseSize - 20f, 96f, 52f, TextAlignment.MiddleLeft, bold: true, colour: Amber);

        iconImage = Panel(card, "Icon", (Card.Width - IconSize) / 2f, 124f, IconSize, IconSize, Color.White);
        iconImage.RaycastTarget = false;
        infoOpenBoxText = Text(card, "Text", 40f, 340f, Card.Width - 80f, 80f, BodySize, wrap: true);

        for (int i = 0; i < RowCount; i++)
        {
            LootBoxRewardUI row = LootBoxRewardUI.Create(card, $"Reward {i}", 60f, RowsTop + (i * (LootBoxRewardUI.Height + RowGap)), Card.Width - 120f);
            // Rows start hidden and are switched on one by one by AddReward.
            row.Node.SetActive(false);
            rewards.Add(row);
        }

        closeSecondButton = RaisedButton(card, "Close button", CloseSecond, Teal, 46f);
        closeSecondButton.CaptionText().Localize(texts, "close");
        Node.Add<Localization.GUILocalizationTool>().LocalizedTexts = texts;
    }
}
