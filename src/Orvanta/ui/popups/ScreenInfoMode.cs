using System.Globalization;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// One shop product told in full, with its buy tile. The game waits while it is open; a product the catalogue
/// lacks closes it at once.
/// </summary>
public sealed partial class ScreenInfoMode : PausingPopup, IProductInfo
{
    public Image imageItem { get; private set; } = null!;
    public Label titleText { get; private set; } = null!;
    public Label descriptionText { get; private set; } = null!;
    public Label decriptionHelperText { get; private set; } = null!;
    public Node counterPanel { get; private set; } = null!;
    public Label counterHelperText { get; private set; } = null!;
    public Button closeButton { get; private set; } = null!;
    public ItemGlobalShop otherInApp { get; private set; } = null!;

    public string keyCountValue = "Pieces";

    /// <summary>Fills the popup with <paramref name="gameProduct"/>, or closes it when the catalogue has none.</summary>
    public void Init(GameProductEnum gameProduct)
    {
        otherInApp.Node.SetActive(true);
        counterHelperText.Node.SetActive(true);
        if (ShopManager.Instance.GetProduct(gameProduct) is not { } product)
        {
            otherInApp.Node.SetActive(false);
            GUIController.Instance.HideScreen(this);
            return;
        }

        otherInApp.Init(gameProduct, UpdateItem, isSale: false, isGlobal: false);
        WriteTexts(product);
    }

    /// <summary>Fills and shows the popup; a product the catalogue lacks leaves it closed.</summary>
    public void Open(GameProductEnum product)
    {
        if (ShopManager.Instance.GetProduct(product) is not null)
        {
            Init(product);
            GUIController.Instance.ShowScreen(this);
        }
    }

    /// <summary>The tile's completion: grants the product and closes the popup.</summary>
    public void UpdateItem(PurchaseInfo infoProduct)
    {
        ProductGrant.Grant(infoProduct);
        SoundManager.PlayIfSet(buttonClickAudioClip);
        GUIController.Instance.HideScreen(this);
    }

    protected override void Awake()
    {
        Build();
        closeButton.OnClick.RemoveAllListeners();
        closeButton.OnClick.AddListener(Close);
    }

    private static string Local(string key) => DLocalizationManager.Instance.GetLocalText(key);

    private static string Pair(long count, string text) => string.Create(CultureInfo.InvariantCulture, $"{count} {text}");

    private void WriteTexts(PurchaseInfo product)
    {
        long amount = ProductGrant.Amount(product, DataManager.Instance.GetCurrentData.VardeluneData.lastDayId);
        counterPanel.SetActive(product.type != GameProductType.Box);
        counterHelperText.Node.SetActive(product.type != GameProductType.Box);
        counterHelperText.Text = Pair(amount, Local(keyCountValue));

        imageItem.Sprite = new Sprite(product.productIcon);
        titleText.Text = product.type == GameProductType.Box ? Local(product.productTitle) : Pair(amount, Local(product.productTitle));
        descriptionText.Text = Local(product.productDescr);
        bool helper = product.productHelperDescr.Length > 1;
        decriptionHelperText.Node.SetActive(helper);
        decriptionHelperText.Text = helper ? Local(product.productHelperDescr) : string.Empty;
    }
}
