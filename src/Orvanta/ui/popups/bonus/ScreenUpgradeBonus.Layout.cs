/*
 * Builds the bonus screen's widgets in code. Awake calls Build first, since the close button's
 * listener and the crystal viewer's Init come after it and use what it assigns. The rows are not
 * made here: CreateUpgrade later instantiates them into the column Build leaves empty.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The bonus screen's widgets: a card over a shade with the title, the crystal counter, the close button and the column of rows.</summary>
public sealed partial class ScreenUpgradeBonus
{
    public static readonly Rect Card = new(40f, 190f, 1000f, 1540f);

    public const float CloseSize = 96f;
    public const float RowsTop = 200f;
    /// <summary>
    /// Five rows of height 210 with four gaps take 5 * 210 + 4 * 16 = 1114 of the column's 1540 -
    /// 200 - 20 = 1320.
    /// </summary>
    public const float RowSpacing = 16f;

    public static Template Template() => new(nameof(ScreenUpgradeBonus), node => node.Add<ScreenUpgradeBonus>());

    private void Build()
    {
        SetUpPopup(24);
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Upgrade);
        List<Localization.LocalizedText> texts = [];

        Node card = PopupCard(Node, "Panel", Card, Slate);
        panelScreenTransform = card;
        Text(card, "Title", 40f, 24f, 560f, 96f, TitleSize, TextAlignment.MiddleLeft, bold: true, colour: Amber).Localize(texts, "Bonus_Title");
        moneyHardViewer.moneyText = Counter(card, Icons.Crystal, 600f, 38f, 260f, Crystal);
        closeButton = CloseCross(card, Card.Width, CloseSize);
        Text(card, "Subtitle", 40f, 124f, Card.Width - 80f, 60f, SmallSize, TextAlignment.MiddleLeft, colour: Dim, wrap: true).Localize(texts, "Bonus_Subtitle");

        // Centred by the row's own width: (1000 - 960) / 2 = 20 on either side.
        contentUpgrade = Box(card, "Rows", (Card.Width - UpgradeBonusButton.Width) / 2f, RowsTop, UpgradeBonusButton.Width, Card.Height - RowsTop - 20f);
        contentUpgrade.Add<VerticalLayoutGroup>().Spacing = RowSpacing;
        Node.Add<Localization.GUILocalizationTool>().LocalizedTexts = texts;
    }
}
