using Helpers;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The shop tab: the whole catalogue as product tiles, with one product featured at the top. The featured product
/// rotates through <see cref="saleProduct"/> on a deadline saved in the profile, so the rotation goes on while the
/// game is closed; buying it moves the rotation on at once.
/// </summary>
public sealed partial class ScreenShop : GUIScreen
{
    /// <summary>The featured rotation, in order; the scene's root hands it over from the data.</summary>
    public List<GameProductEnum> saleProduct = [];

    /// <summary>Makes one regular tile under the given parent.</summary>
    public Func<Node, ItemGlobalShop> itemGlobalShopPrefab = parent => ItemGlobalShop.Create(parent, "Tile", 0f, 0f);

    public string keyInfoTitle = "shop_info_title";
    public string keyInfoDescr = "shop_info_descr";
    public string keyClose = "close";
    public AudioClip? buttonClickAudioClip;
    public AudioClip? openScreenAudioClip;

    private List<ItemGlobalShop> items = [];
    private int lastGameProduct = -1;
    private bool isInitTimer;
    private DateTime needDateTime;
    private TimeSpan timer;
    private ScreenMessage? messageScreen;
    private IShortageOffer? shortageOffer;
    private IRewardedVideo? video;
    private IProductInfo? productInfo;

    /// <summary>The regular tiles, in catalogue order.</summary>
    public IReadOnlyList<ItemGlobalShop> Items => items;

    /// <summary>The index in <see cref="saleProduct"/> of the featured product; −1 until the shop is first shown.</summary>
    public int LastGameProduct => lastGameProduct;

    /// <summary>The featured product's deadline.</summary>
    public DateTime NeedDateTime => needDateTime;

    /// <summary>The time left to the featured deadline, as the countdown last read it.</summary>
    public TimeSpan Timer => timer;

    /// <summary>Hands the shop the popups its tiles open and the videos that pay for video products; the scene's root calls it once.</summary>
    public void Connect(ScreenMessage message, IShortageOffer offer, IRewardedVideo rewardedVideo, IProductInfo product)
    {
        ArgumentNullException.ThrowIfNull(message);
        ArgumentNullException.ThrowIfNull(offer);
        ArgumentNullException.ThrowIfNull(rewardedVideo);
        ArgumentNullException.ThrowIfNull(product);
        messageScreen = message;
        shortageOffer = offer;
        video = rewardedVideo;
        productInfo = product;
        Equip(mainItemGlobalShop);
    }

    public override void OnShow()
    {
        base.OnShow();
        DestroyInApp();
        PlayerData player = DataManager.Instance.GetCurrentData.PlayerData;
        lastGameProduct = player.idSale;
        needDateTime = DateValue.ToDate(player.timerSale);
        isInitTimer = true;
        CreateInApp();
        GameAnalytics.OpenShop(DataManager.Instance.GetCurrentData.VardeluneData.lastDayId);
    }

    public override void OnHide()
    {
        base.OnHide();
        DestroyInApp();
    }

    public override void EndEffect()
    {
        base.EndEffect();
        SoundManager.PlayIfSet(openScreenAudioClip);
    }

    /// <summary>Binds the featured tile and makes a tile for every product of the catalogue.</summary>
    public void CreateInApp()
    {
        items = [];
        PurchaseInfo? featured = BindFeatured();
        foreach (PurchaseInfo product in ShopManager.Instance.PurchaseConfig.purchases)
        {
            ItemGlobalShop tile = itemGlobalShopPrefab(content);
            Equip(tile);
            if (tile.Init(product.gameProduct, UpdateItem, product.gameProduct == featured?.gameProduct, isGlobal: false))
            {
                items.Add(tile);
            }
            else
            {
                Discard(tile);
            }
        }
    }

    public void DestroyInApp()
    {
        foreach (ItemGlobalShop tile in items)
        {
            Discard(tile);
        }

        items.Clear();
        mainItemGlobalShop.ResetButton();
    }

    /// <summary>Features the next product of the rotation, the first after the last, with a fresh deadline.</summary>
    public void UpdateSale()
    {
        if (saleProduct.Count == 0)
        {
            return;
        }

        int index = lastGameProduct + 1;
        if (index < 0 || index >= saleProduct.Count)
        {
            index = 0;
        }

        Feature(index);
        lastGameProduct = index;

        // A video can pay out after the shop has closed: the rotation moves on, but tiles exist only while shown.
        if (IsShowed)
        {
            DestroyInApp();
            CreateInApp();
        }
    }

    /// <summary>The completion of every tile of the shop: buying the featured product moves the rotation on first.</summary>
    public void UpdateItem(PurchaseInfo infoProduct)
    {
        ArgumentNullException.ThrowIfNull(infoProduct);
        int saved = DataManager.Instance.GetCurrentData.PlayerData.idSale;
        if (saved >= 0 && saved < saleProduct.Count && saleProduct[saved] == infoProduct.gameProduct)
        {
            UpdateSale();
        }

        ProductGrant.Grant(infoProduct);
    }

    /// <summary>Explains the shop in the message box, whose one button closes it.</summary>
    public void ShowInfo()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        ScreenMessage message = Wiring.Required(messageScreen, this);
        DLocalizationManager texts = DLocalizationManager.Instance;
        message.Init(
            texts.GetLocalText(keyInfoTitle),
            string.Empty,
            texts.GetLocalText(keyInfoDescr),
            texts.GetLocalText(keyClose),
            () => GUIController.Instance.HideScreen(message),
            string.Empty,
            null,
            null);
        GUIController.Instance.ShowScreen(message);
    }

    public void ClosePopup()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        GUIController.Instance.HideScreen(this);
    }

    protected override void Awake()
    {
        Build();
        infoButton.OnClick.RemoveAllListeners();
        infoButton.OnClick.AddListener(ShowInfo);
        closeButton.OnClick.RemoveAllListeners();
        closeButton.OnClick.AddListener(ClosePopup);
    }

    protected override void Update()
    {
        if (!IsShowed || lastGameProduct == -1 || !isInitTimer || FeaturedProduct() is not { } featured)
        {
            return;
        }

        timer = needDateTime - Runtime.Clock.Now;
        timerText.Text = StringParser.GetTimeString((float)timer.TotalSeconds);
        timerSlider.Value = 1f - (float)(timer.TotalSeconds / featured.timerSale);

        // The countdown runs on over the new deadline, as after buying the featured product.
        if (timer < TimeSpan.Zero)
        {
            UpdateSale();
        }
    }

    // A tile goes from the list at once; its node goes at the end of the frame.
    private static void Discard(ItemGlobalShop tile)
    {
        tile.Node.SetActive(false);
        tile.Node.Destroy();
    }

    private PurchaseInfo? FeaturedProduct() =>
        lastGameProduct >= 0 && lastGameProduct < saleProduct.Count ? ShopManager.Instance.GetProduct(saleProduct[lastGameProduct]) : null;

    // A saved index outside the rotation (none yet, or a shorter rotation than before) starts it again.
    private PurchaseInfo? BindFeatured()
    {
        bool any = saleProduct.Count > 0;
        featuredPanel.SetActive(any);
        if (!any)
        {
            Runtime.Log.Error("The shop's featured rotation is empty.");
            return null;
        }

        int index = lastGameProduct;
        if (index < 0 || index >= saleProduct.Count)
        {
            index = 0;
            Feature(index);
        }

        lastGameProduct = index;
        PurchaseInfo? featured = ShopManager.Instance.GetProduct(saleProduct[index]);
        if (featured is null || !mainItemGlobalShop.Init(featured.gameProduct, UpdateItem, isSale: true, isGlobal: true))
        {
            Runtime.Log.Error($"The featured product {saleProduct[index]} is not in the catalogue.");
            featuredPanel.SetActive(false);
            return null;
        }

        return featured;
    }

    private void Feature(int index)
    {
        float seconds = ShopManager.Instance.GetProduct(saleProduct[index])?.timerSale ?? 0f;
        DataManager data = DataManager.Instance;
        data.SetNewTimerSale(index, seconds);
        needDateTime = DateValue.ToDate(data.GetCurrentData.PlayerData.timerSale);
    }

    private void Equip(ItemGlobalShop tile)
    {
        tile.ShortageOffer = shortageOffer;
        tile.MessageScreen = messageScreen;
        tile.Video = video;
        tile.ProductInfo = productInfo;
    }
}
