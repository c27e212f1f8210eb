using System.Xml.Linq;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Ui.Shop;

/// <summary>
/// A started profile store, the toast and a screen manager with the shortage offer and the message box, a product
/// tile wired to them, and a rewarded video that can be switched on.
/// </summary>
public abstract class ShopFixture : RunRecordFixture
{
    private static readonly XElement Texts =
        XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Localization.xml")).Root!;

    protected ShopFixture()
    {
        SceneSpace.Toast(Host.Runtime);
        Node canvas = Host.Runtime.CreateNode("Canvas");
        canvas.Add<Canvas>();
        Screens = Host.Runtime.CreateNode("Screens", canvas).Add<GUIController>();
        RectNode.Of(Screens.Node).Stretch();
        Screens.screenPrefabs = [ScreenNotEnoughMoney.Template(), ScreenMessage.Template()];
        Host.RunFrames(1);
        Offer = Screens.FoundScreen<ScreenNotEnoughMoney>()!;
        Offer.Video = Video;
        Message = Screens.FoundScreen<ScreenMessage>()!;
        Tile = ItemGlobalShop.Create(Host.Runtime.CreateNode("Shop", canvas), "Tile", 0f, 0f);
        Tile.ShortageOffer = Offer;
        Tile.MessageScreen = Message;
        Tile.Video = Video;
    }

    protected GUIController Screens { get; }

    protected ScreenNotEnoughMoney Offer { get; }

    protected ScreenMessage Message { get; }

    protected ItemGlobalShop Tile { get; }

    internal VideoStandIn Video { get; } = new();

    protected PlayerData Player => Store.GetCurrentData.PlayerData;

    /// <summary>The products the tile is completed with, in order.</summary>
    protected List<PurchaseInfo> Completed { get; } = [];

    protected static PurchaseInfo Product(GameProductEnum id, GameProductType type, BuyProductType payment, int cost, int value) => new()
    {
        gameProduct = id,
        type = type,
        typeBuyProduct = payment,
        cost = cost,
        productValue = value,
        productTitle = "Product_Crystals_1",
        productDescr = "Product_Crystals_Descr",
        productIcon = Icons.Crystal.Name,
    };

    protected static void Catalogue(params PurchaseInfo[] products) =>
        ShopManager.Instance.PurchaseConfig = new PurchaseConfig { purchases = products };

    protected static string Text(string key, string code = "EN") => (string)Texts.Element(key)!.Attribute(code)!;

    /// <summary>Binds the tile to the only product of a new catalogue, completing into <see cref="Completed"/>.</summary>
    protected void Bind(PurchaseInfo product)
    {
        Catalogue(product);
        Assert.True(Tile.Init(product.gameProduct, Completed.Add, isSale: false, isGlobal: false));
    }

    /// <summary>Presses the tile's buy button and lets what it opens come in.</summary>
    protected void Buy()
    {
        Tile.buyButton.OnClick.Invoke();
        Host.RunFrames(2);
    }

    protected void FillBoxSlots()
    {
        foreach (BoxData slot in Player.BoxDates)
        {
            slot.UpdateBox(TypeBoxEnum.Silver, 0, 60);
        }
    }
}
