/*
 * Lays out a product tile and fills the widget fields that the rest of the class writes to. Create
 * makes the node, adds the component and calls Build, which Awake does not do, so a tile has to
 * come from Create before Init can use its buy button. The product's texts, picture and price stay
 * unset until Init binds one.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The tile's widgets: the product's icon, title, amount and line of text over a buy button that carries the price.</summary>
public sealed partial class ItemGlobalShop
{
    public const float Width = 390f;
    public const float Height = 520f;
    public const float IconSize = 150f;
    public const float IconTop = 24f;

    /// <summary>The buy button's box in the tile; the price panels fill its part right of <see cref="PriceLeft"/>.</summary>
    public static readonly Rect BuyRect = new(24f, 396f, Width - 48f, 104f);

    public const float PriceLeft = 130f;
    public const float InfoSize = 52f;

    private const float PriceIconSize = 56f;

    /// <summary>Makes a tile at (<paramref name="x"/>, <paramref name="y"/>) of <paramref name="parent"/>, its info button hidden until a product popup is given.</summary>
    public static ItemGlobalShop Create(Node parent, string name, float x, float y)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Image back = Panel(parent, name, x, y, Width, Height, Card);
        ItemGlobalShop tile = back.Node.Add<ItemGlobalShop>();
        tile.Build();
        return tile;
    }

    private void Build()
    {
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        // Centred across the tile: (390 - 150) / 2 = 120.
        imageItem = Panel(Node, "Icon", (Width - IconSize) / 2f, IconTop, IconSize, IconSize, Color.White);
        imageItem.RaycastTarget = false;
        infoButton = Button(Node, "Info", Width - InfoSize - 14f, 14f, InfoSize, InfoSize, Ink);
        Text(infoButton.Node, "Info mark", 0f, 0f, InfoSize, InfoSize, 38f, bold: true, colour: Card).Text = "i";
        // Bound once here; Init and ResetButton clear only the buy button's listeners, so this one
        // lasts when the tile is rebound.
        infoButton.OnClick.AddListener(OpenInfo);
        // The ProductInfo setter shows the button again when it is given a popup.
        infoButton.Node.SetActive(false);

        titleText = Text(Node, "Title", 16f, 184f, Width - 32f, 60f, 38f, bold: true, wrap: true);
        descriptionText = Text(Node, "Amount", 16f, 246f, Width - 32f, 64f, 54f, bold: true, colour: Gold);
        decriptionHelperText = Text(Node, "Text", 16f, 312f, Width - 32f, 76f, 28f, colour: Dim, wrap: true);

        buyButton = RaisedButton(Node, "Buy", BuyRect, Teal, 38f);
        buyText = buyButton.CaptionText();
        RectNode caption = buyText.RectNode;
        // Only the width changes: the caption is cut to 130 so that it keeps clear of the price
        // panels, which begin there.
        caption.SizeDelta = new Vector2(PriceLeft, caption.SizeDelta.Y);

        // 342 - 130 = 212. The three price panels and the video panel share this space, and
        // ShowPrice hides them all before it shows the one for the product's way of payment.
        float priceWidth = BuyRect.Width - PriceLeft;
        (gameMoneyPanel, priceMoneyText) = PricePanel("Money", Icons.Money, Ink, priceWidth);
        (gameHardMoneyPanel, priceHardMoneyText) = PricePanel("Crystals", Icons.Crystal, Crystal, priceWidth);
        (gameFreeSpinPanel, priceFreeSpinText) = PricePanel("Spins", Icons.RewardFreeSpins, Ink, priceWidth);

        Image video = Panel(buyButton.Node, "Video", PriceLeft, 8f, priceWidth - 8f, BuyRect.Height - 26f, Violet);
        video.RaycastTarget = false;
        whatchAdsPanel = video.Node;
        watchText = Text(whatchAdsPanel, "Caption", 0f, 0f, priceWidth - 8f, BuyRect.Height - 26f, 36f, bold: true);
    }

    private (Node Panel, Label Price) PricePanel(string name, IconName icon, Color colour, float width)
    {
        // The face runs from 130 to 334 of the button's 342 and is 104 - 26 = 78 high, starting 8
        // from the top.
        Image face = Panel(buyButton.Node, name, PriceLeft, 8f, width - 8f, BuyRect.Height - 26f, Night);
        // Presses on the price must reach the buy button underneath.
        face.RaycastTarget = false;
        float height = BuyRect.Height - 26f;
        // The icon is centred in height: (78 - 56) / 2 = 11.
        Icon(face.Node, icon, 8f, (height - PriceIconSize) / 2f, PriceIconSize);
        // The price starts at 56 + 14 = 70 and is 212 - 56 - 30 = 126 wide, so it ends at 196, 8
        // short of the face's edge.
        Label price = Text(face.Node, "Price", PriceIconSize + 14f, 0f, width - PriceIconSize - 30f, height, 40f, TextAlignment.MiddleLeft, bold: true, colour: colour);
        return (face.Node, price);
    }
}
