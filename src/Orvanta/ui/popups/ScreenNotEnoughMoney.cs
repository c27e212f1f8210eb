using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The shortage offer: how much of which currency a price lacks, with the catalogue's video product of that
/// currency and the product that fits the missing amount best. The game waits while it is open.
/// </summary>
public sealed partial class ScreenNotEnoughMoney : GUIScreen, IShortageOffer
{
    public Button closeButton { get; private set; } = null!;
    public Button? closeSecondButton { get; private set; }
    public ItemGlobalShop itemGlobalShopOne { get; private set; } = null!;
    public ItemGlobalShop itemGlobalShopTwo { get; private set; } = null!;
    public Image moneyIcon { get; private set; } = null!;
    public Image hardMoneyIcon { get; private set; } = null!;
    public Image freeSpinIcon { get; private set; } = null!;
    public Label countText { get; private set; } = null!;

    public AudioClip? buttonClickAudioClip;
    public AudioClip? openScreenAudioClip;

    private readonly BigIntegerLabel count = new();
    private readonly List<PurchaseInfo> candidates = [];
    private readonly PausedGame paused = new();

    public long MissingAmount { get; private set; }

    public RewardTypeEnum Currency { get; private set; }

    /// <summary>The game root's advert pacing, run as the player closes the offer; none outside the game scene.</summary>
    public Action? Ads { get; set; }

    /// <summary>The product popup the tiles' info buttons open; none while the scene has none.</summary>
    public IProductInfo? ProductInfo
    {
        get => itemGlobalShopOne.ProductInfo;
        set
        {
            itemGlobalShopOne.ProductInfo = value;
            itemGlobalShopTwo.ProductInfo = value;
        }
    }

    /// <summary>The rewarded videos the video tile pays with; none while the scene has none to show.</summary>
    public IRewardedVideo? Video
    {
        get => itemGlobalShopOne.Video;
        set
        {
            itemGlobalShopOne.Video = value;
            itemGlobalShopTwo.Video = value;
        }
    }

    /// <summary>Fills the offer for <paramref name="countMoney"/> missing of <paramref name="rewardType"/>; the caller shows it.</summary>
    public void Init(long countMoney, RewardTypeEnum rewardType)
    {
        MissingAmount = countMoney;
        Currency = rewardType;
        count.Value = countMoney;
        countText.Text = "- " + count.Short;

        moneyIcon.Node.SetActive(false);
        hardMoneyIcon.Node.SetActive(false);
        freeSpinIcon.Node.SetActive(false);
        (Image icon, GameProductType kind) = rewardType switch
        {
            RewardTypeEnum.HardMoney => (hardMoneyIcon, GameProductType.HardMoney),
            RewardTypeEnum.FreeSpins => (freeSpinIcon, GameProductType.FreeSpin),
            _ => (moneyIcon, GameProductType.Money),
        };
        icon.Node.SetActive(true);

        candidates.Clear();
        candidates.AddRange(Array.FindAll(ShopManager.Instance.PurchaseConfig.purchases, product => product.type == kind));
        Bind(itemGlobalShopOne, candidates.Find(static product => product.typeBuyProduct == BuyProductType.WatchAds));
        Bind(itemGlobalShopTwo, BestFit(countMoney));
    }

    public void Offer(long missingAmount, RewardTypeEnum currency)
    {
        Init(missingAmount, currency);
        GUIController.Instance.ShowScreen(this);
    }

    /// <summary>The tiles' completion: grants the product and closes the offer.</summary>
    public void UpdateItem(PurchaseInfo infoProduct)
    {
        ProductGrant.Grant(infoProduct);
        GUIController.Instance.HideScreen(this);
    }

    // The game's state comes back before the advert check, so a rate-us window or an advert pauses the game.
    public void ClosePopup()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        GUIController.Instance.HideScreen(this);
        Ads?.Invoke();
    }

    // Opened again from its own tile, the offer keeps the state it found the first time, not its own pause.
    public override void OnShow()
    {
        base.OnShow();
        paused.Pause(this);
    }

    public override void OnHide()
    {
        base.OnHide();
        paused.GiveBack();
    }

    public override void EndEffect()
    {
        base.EndEffect();
        SoundManager.PlayIfSet(openScreenAudioClip);
    }

    public override void BackButton() => ClosePopup();

    protected override void Awake()
    {
        Build();
        closeButton.OnClick.AddListener(ClosePopup);
        closeSecondButton?.OnClick.AddListener(ClosePopup);
        itemGlobalShopOne.ShortageOffer = this;
        itemGlobalShopTwo.ShortageOffer = this;
    }

    // Below the missing amount a larger product is better; once one covers it, the one closest to it is.
    private PurchaseInfo? BestFit(long countMoney)
    {
        PurchaseInfo? choice = candidates.Find(static product => product.typeBuyProduct != BuyProductType.WatchAds);
        if (choice is null)
        {
            return null;
        }

        foreach (PurchaseInfo candidate in candidates)
        {
            if (candidate == choice || candidate.typeBuyProduct == BuyProductType.WatchAds)
            {
                continue;
            }

            bool better = choice.productValue < countMoney
                ? candidate.productValue > choice.productValue
                : MathF.Abs(candidate.productValue - (float)countMoney) < MathF.Abs(choice.productValue - (float)countMoney);
            if (better)
            {
                choice = candidate;
            }
        }

        return choice;
    }

    private void Bind(ItemGlobalShop tile, PurchaseInfo? product)
    {
        tile.ResetButton();
        tile.Node.SetActive(product is not null);
        if (product is not null)
        {
            tile.Init(product.gameProduct, UpdateItem, isSale: false, isGlobal: false);
        }
    }
}
