using System.Globalization;
using BigNumbers;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// A product tile: shows one product of the catalogue with its price, takes the payment in money, crystals, a
/// rewarded video or free spins, and hands the product to its owner's completion action. A box is paid for only
/// while a slot is free, and nothing is paid for a grant that the wallet would not keep.
/// </summary>
public sealed partial class ItemGlobalShop : Behaviour, ILanguageListener
{
    // Every widget but the buy button may be left out of a tile's template; the tile then skips it.
    public Button? infoButton;
    public Image? imageItem;
    public Label? titleText;
    public Label? decriptionHelperText;
    public Label? descriptionText;
    public Label? buyText;
    public Label? oldPrice;
    public Node? gameMoneyPanel;
    public Label? priceMoneyText;
    public Node? gameHardMoneyPanel;
    public Label? priceHardMoneyText;
    public Node? gameFreeSpinPanel;
    public Label? priceFreeSpinText;
    public Node? whatchAdsPanel;
    public Label? watchText;
    public AudioClip? buttonClickAudioClip;

    /// <summary>The amount reads in the short notation instead of as a count with its unit.</summary>
    public bool isShortDescription;

    public string keyBuy = "Buy";
    public string keyCountValue = "Pieces";
    public string keyNoPlaceTitle = "box_noPlace_Title";
    public string keyNoPlaceDescr = "box_noPlace_Descr";
    public string keyClose = "close";
    public string keyWatch = "Shop_WatchVideo";

    /// <summary>The toast's text when no rewarded video is there to pay with.</summary>
    public string keyNoVideo = "Ads_NoVideo";

    private IProductInfo? productInfo;

    public Button buyButton { get; private set; } = null!;

    /// <summary>The bound product; none until <see cref="Init"/> and after <see cref="ResetButton"/>.</summary>
    public PurchaseInfo? currentPurchase { get; private set; }

    /// <summary>The owner's completion action, run with the product once it is paid for.</summary>
    public Action<PurchaseInfo>? ComplitedAction { get; private set; }

    public bool IsInit { get; set; }

    /// <summary>The offer a price the wallet cannot cover opens; optional, as a scene need not make it.</summary>
    public IShortageOffer? ShortageOffer { get; set; }

    /// <summary>The rewarded videos that pay for a video product; none while the scene has none to show.</summary>
    public IRewardedVideo? Video { get; set; }

    /// <summary>The message box that says no box slot is free; optional, as a scene need not make it.</summary>
    public ScreenMessage? MessageScreen { get; set; }

    /// <summary>The product popup the info button opens; the button shows only while the scene has one.</summary>
    public IProductInfo? ProductInfo
    {
        get => productInfo;
        set
        {
            productInfo = value;
            infoButton?.Node.SetActive(value is not null);
        }
    }

    /// <summary>Binds the tile to the first product of the catalogue with the identifier; false when there is none.</summary>
    /// <param name="isSale">The product is the shop's featured one.</param>
    /// <param name="isGlobal">The tile is the shop's featured tile.</param>
    public bool Init(GameProductEnum product, Action<PurchaseInfo> isCompliteAction, bool isSale, bool isGlobal)
    {
        ArgumentNullException.ThrowIfNull(isCompliteAction);
        ComplitedAction = isCompliteAction;
        WriteCaptions();
        if (ShopManager.Instance.GetProduct(product) is not { } info)
        {
            return false;
        }

        currentPurchase = info;
        imageItem?.Sprite = new Sprite(info.productIcon);
        WriteTexts(info);
        if (isSale && isGlobal)
        {
            oldPrice?.Text = Local(keyBuy);
        }

        ShowPrice(info);
        buyButton.OnClick.RemoveAllListeners();
        buyButton.OnClick.AddListener(Buy);
        IsInit = true;
        return true;
    }

    public void ResetButton()
    {
        ComplitedAction = null;
        currentPurchase = null;
        imageItem?.Sprite = null;
        IsInit = false;
        buyButton.OnClick.RemoveAllListeners();
    }

    public void OnLanguageChange(TypeLanguageEnum newLanguage)
    {
        WriteCaptions();
        if (currentPurchase is { } info)
        {
            WriteTexts(info);
        }
    }

    protected override void Awake() => DataManager.Instance.AddLanguageListener(this);

    protected override void OnDestroy()
    {
        if (DataManager.IsAwake)
        {
            DataManager.Instance.RemoveLanguageListener(this);
        }
    }

    private static string Local(string key) => DLocalizationManager.Instance.GetLocalText(key);

    private static void Show(Node? panel, Label? price, string text)
    {
        panel?.SetActive(true);
        price?.Text = text;
    }

    private void WriteCaptions()
    {
        buyText?.Text = Local(keyBuy);
        watchText?.Text = Local(keyWatch);
    }

    private void WriteTexts(PurchaseInfo info)
    {
        titleText?.Text = Local(info.productTitle);
        decriptionHelperText?.Text = Local(info.productDescr);
        descriptionText?.Text = info.type == GameProductType.Box ? Local(BoxTitles.KeyOf((TypeBoxEnum)info.productValue)) : AmountText(info);
    }

    private string AmountText(PurchaseInfo info)
    {
        long amount = ProductGrant.Amount(info, DataManager.Instance.GetCurrentData.VardeluneData.lastDayId);
        if (!isShortDescription)
        {
            return string.Format(CultureInfo.InvariantCulture, "{0} {1}", amount, Local(keyCountValue));
        }

        Span<char> text = stackalloc char[8];
        return new string(text[..BigInteger.WriteShort(amount, text)]);
    }

    private void ShowPrice(PurchaseInfo info)
    {
        gameMoneyPanel?.SetActive(false);
        gameHardMoneyPanel?.SetActive(false);
        gameFreeSpinPanel?.SetActive(false);
        whatchAdsPanel?.SetActive(false);
        string cost = info.cost.ToString(CultureInfo.InvariantCulture);
        switch (info.typeBuyProduct)
        {
            case BuyProductType.Money:
                Show(gameMoneyPanel, priceMoneyText, cost);
                break;
            case BuyProductType.HardMoney:
                Show(gameHardMoneyPanel, priceHardMoneyText, cost);
                break;
            case BuyProductType.FreeSpin:
                Show(gameFreeSpinPanel, priceFreeSpinText, cost);
                break;
            case BuyProductType.WatchAds:
                whatchAdsPanel?.SetActive(true);
                break;
        }
    }

    private void Buy()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        if (currentPurchase is not { } product)
        {
            return;
        }

        DataManager data = DataManager.Instance;

        // Whatever pays for it, a box needs a free slot: one bought without would be paid for and lost.
        if (product.type == GameProductType.Box && !ProductGrant.HasFreeBoxSlot(data))
        {
            ShowNoPlace();
            return;
        }

        if (!ProductGrant.WalletKeeps(product, data))
        {
            Runtime.Log.Warning($"The wallet would not keep {product.gameProduct}; nothing is charged.");
            return;
        }

        switch (product.typeBuyProduct)
        {
            case BuyProductType.Money:
                Pay(data.SpendMoney(product.cost), product, data.Money, RewardTypeEnum.Money);
                break;
            case BuyProductType.HardMoney:
                Pay(data.SpendHardMoney(product.cost), product, data.HardMoney, RewardTypeEnum.HardMoney);
                break;
            case BuyProductType.WatchAds:
                PlayVideo(product);
                break;
            case BuyProductType.FreeSpin when data.SpendLuckySpin(product.cost):
                ComplitedAction?.Invoke(product);
                break;
        }
    }

    private void Pay(bool paid, PurchaseInfo product, long balance, RewardTypeEnum currency)
    {
        if (paid)
        {
            ComplitedAction?.Invoke(product);
        }
        else
        {
            ShortageOffer.OfferOrLog(Runtime.Log, Math.Abs(balance - product.cost), currency);
        }
    }

    private void PlayVideo(PurchaseInfo product)
    {
        if (Video is not { } video || !video.IncentivizedAvailable())
        {
            ToastMessage.ShowCustom(Local(keyNoVideo));
            return;
        }

        // The owner may rebind the tile while the video plays; the purchase stays the one that was paid for.
        Action<PurchaseInfo>? done = ComplitedAction;
        video.ShowRewardedVideo(() => done?.Invoke(product));
    }

    private void ShowNoPlace()
    {
        if (MessageScreen is not { } message)
        {
            Runtime.Log.Error("The message screen is missing.");
            return;
        }

        GUIController screens = GUIController.Instance;
        message.Init(Local(keyNoPlaceTitle), string.Empty, Local(keyNoPlaceDescr), Local(keyClose), () => screens.HideScreen(message), string.Empty, null, null);
        screens.ShowScreen(message);
    }

    private void OpenInfo()
    {
        if (currentPurchase is { } info)
        {
            productInfo?.Open(info.gameProduct);
        }
    }
}
