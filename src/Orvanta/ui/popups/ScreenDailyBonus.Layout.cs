/*
 * Lays out the daily bonus popup and makes its widgets. Build, called from Awake, sets the sounds
 * and creates the card, the tiles and the buttons, but hooks up no clicks; Awake does that
 * afterwards. TileRect places the tiles, and their order in items is the cycle order that
 * InitItems relies on.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The popup's widgets: a card with the title, six day tiles in two rows, the wide seventh day and the button row.</summary>
public sealed partial class ScreenDailyBonus
{
    public static readonly Rect Card = new(60f, 310f, 960f, 1300f);

    public const float CloseSize = 96f;
    public const float TileWidth = 280f;
    public const float TileGap = 30f;
    public const float TilesTop = 150f;
    public const float RowGap = 30f;

    public static readonly Rect ButtonRect = new(255f, 1140f, 450f, 130f);

    public static Template Template() => new(nameof(ScreenDailyBonus), node => node.Add<ScreenDailyBonus>());

    /// <summary>The box of the tile of cycle day <paramref name="tile"/> (0 to 6) in the card.</summary>
    public static Rect TileRect(int tile)
    {
        // Whole-number division picks the row before the floats come in: tile 4 is in row 1,
        // column 1, at 340, 480. Tile 6 starts row 2 at 810 and takes the full 900, ending at
        // 1110, 30 above the buttons.
        float top = TilesTop + ((tile / 3) * (ItemDailyReward.Height + RowGap));
        return tile < DailyBonusConfig.CycleDays - 1
            ? new Rect(TileGap + ((tile % 3) * (TileWidth + TileGap)), top, TileWidth, ItemDailyReward.Height)
            : new Rect(TileGap, top, Card.Width - (2f * TileGap), ItemDailyReward.Height);
    }

    private void Build()
    {
        SetUpPopup(20);
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Upgrade);
        getRewardAudioClip = SoundClips.Get(SynthSound.Coin);
        List<Localization.LocalizedText> texts = [];

        Node card = PopupCard(Node, "Panel", Card, Slate);
        panelScreenTransform = card;
        Text(card, "Title", 40f, 24f, Card.Width - 80f - CloseSize - 20f, 100f, TitleSize, TextAlignment.MiddleLeft, bold: true, colour: Amber)
            .Localize(texts, "DailyBonus_Title");
        closeButton = CloseCross(card, Card.Width, CloseSize);

        for (int tile = 0; tile < DailyBonusConfig.CycleDays; tile++)
        {
            items.Add(ItemDailyReward.Create(card, "Day " + (tile + 1), TileRect(tile)));
        }

        getButton = RaisedButton(card, "Get", ButtonRect, Teal);
        getButton.CaptionText().Localize(texts, "DailyBonus_Get");
        // Shares its place with the get button; OnShow shows just one of the two, depending on
        // whether a reward is due.
        closeSecondButton = RaisedButton(card, "Close button", ButtonRect, Night);
        closeSecondButton.CaptionText().Localize(texts, "close");
        Node.Add<Localization.GUILocalizationTool>().LocalizedTexts = texts;
    }
}
