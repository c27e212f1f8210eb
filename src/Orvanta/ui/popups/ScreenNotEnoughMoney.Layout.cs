/*
 * Builds the shortage offer's widgets in code. Template makes a node carrying the screen, and
 * Awake runs Build before it adds any listener, because Build assigns the buttons, tiles, icons
 * and label that Awake and Init use. Positions inside the card are derived from the constants, so
 * related widgets move together when one constant changes.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The offer's widgets: a card over a shade with the missing amount and its currency over two product tiles.</summary>
public sealed partial class ScreenNotEnoughMoney
{
    public static readonly Rect Card = new(90f, 470f, 900f, 980f);

    public const float CloseSize = 96f;

    /// <summary>The missing amount's line, its figure ending where the currency's icon begins.</summary>
    public const float CountTop = 130f;
    public const float CountHeight = 120f;
    public const float CurrencyLeft = 530f;
    public const float CurrencySize = 100f;

    /// <summary>The tiles' row; the first tile stands at <see cref="TileGap"/> from the card's edge.</summary>
    public const float TilesTop = 280f;
    public const float TileGap = 40f;

    public static readonly Rect CloseSecond = new(250f, 830f, 400f, 120f);

    public static Template Template() => new(nameof(ScreenNotEnoughMoney), node => node.Add<ScreenNotEnoughMoney>());

    private void Build()
    {
        SetUpPopup(28);
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Error);
        List<Localization.LocalizedText> texts = [];

        Node card = PopupCard(Node, "Panel", Card, Slate);
        panelScreenTransform = card;
        Text(card, "Title", 40f, 24f, Card.Width - 80f - CloseSize - 20f, 96f, 60f, TextAlignment.MiddleLeft, bold: true, colour: Amber).Localize(texts, "NotEnough_Title");
        closeButton = CloseCross(card, Card.Width, CloseSize);

        // The box starts at 40 and is 530 - 60 = 470 wide, so the right-aligned figure ends at
        // 510, 20 short of the icon.
        countText = Text(card, "Count", 40f, CountTop, CurrencyLeft - 60f, CountHeight, 88f, TextAlignment.MiddleRight, bold: true, colour: Coral);
        float iconTop = CountTop + ((CountHeight - CurrencySize) / 2f);
        // The three icons share one spot, centred on the count's line at 130 + (120 - 100) / 2 =
        // 140; Init hides them all, then shows the one for the missing currency.
        moneyIcon = Icon(card, Icons.Money, CurrencyLeft, iconTop, CurrencySize);
        hardMoneyIcon = Icon(card, Icons.Crystal, CurrencyLeft, iconTop, CurrencySize);
        freeSpinIcon = Icon(card, Icons.RewardFreeSpins, CurrencyLeft, iconTop, CurrencySize);

        itemGlobalShopOne = ItemGlobalShop.Create(card, "Video tile", TileGap, TilesTop);
        itemGlobalShopTwo = ItemGlobalShop.Create(card, "Best tile", TileGap + ItemGlobalShop.Width + TileGap, TilesTop);
        itemGlobalShopOne.isShortDescription = true;
        itemGlobalShopTwo.isShortDescription = true;

        closeSecondButton = RaisedButton(card, "Close button", CloseSecond, Night, 46f);
        closeSecondButton.CaptionText().Localize(texts, "close");
        Node.Add<Localization.GUILocalizationTool>().LocalizedTexts = texts;
    }
}
