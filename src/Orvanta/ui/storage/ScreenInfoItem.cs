using System.Globalization;
using Helpers;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The detail popup of one stack, where pieces are sold for run money: all but the one at work can go. A sale the
/// wallet could not take sells nothing and says so. The game waits while the popup is open.
/// </summary>
public sealed partial class ScreenInfoItem : PausingPopup
{
    public string keySellable = "storage_sellable";
    public string keyWalletFull = "storage_sell_full";

    private readonly BigIntegerLabel priceLabel = new();
    private ItemsController? items;
    private ItemBasicConfig? curConfig;
    private ItemSaveInfo? curSaveInfo;

    /// <summary>How many pieces may be sold: the stack, less the piece at work.</summary>
    public int CountItems { get; private set; }

    /// <summary>How many pieces the player has chosen to sell.</summary>
    public int CountSell { get; private set; }

    /// <summary>Hands the popup the items controller that takes the sold pieces; the scene's root calls it once.</summary>
    public void Connect(ItemsController itemsController)
    {
        ArgumentNullException.ThrowIfNull(itemsController);
        items = itemsController;
    }

    public void Init(ItemBasicConfig config, ItemSaveInfo itemData)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(itemData);
        curConfig = config;
        curSaveInfo = itemData;
        Refresh();
    }

    /// <summary>One piece more or less to sell, within what may be sold.</summary>
    public void ChangeCount(int step)
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        CountSell = Math.Clamp(CountSell + step, 0, CountItems);
        itemsSlider.SetValueWithoutNotify(CountSell);
        UpdateSellTexts();
    }

    /// <summary>Pays the chosen pieces, then takes them from the stack; nothing goes when the wallet cannot take the money.</summary>
    public void Sell()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        if (CountSell == 0)
        {
            return;
        }

        // A timed item may have ended and taken its piece while the popup was open.
        if (CountSell > Sellable())
        {
            Refresh();
            return;
        }

        BaseInfoItem info = Wiring.Required(curConfig, this).baseInfo;
        DataManager data = DataManager.Instance;
        long price = (long)CountSell * info.cost;
        long before = data.Money;
        data.AddMoney(price);
        if (data.Money != before + price)
        {
            walletFullText.Node.SetActive(true);
            return;
        }

        Wiring.Required(items, this).RemoveItem(info.item, Wiring.Required(curSaveInfo, this).lvl, CountSell);
        Refresh();
        GUIController.Instance.HideScreen(this);
    }

    public override void OnHide()
    {
        base.OnHide();
        walletFullText.Node.SetActive(false);
    }

    protected override void Awake()
    {
        Build();
        closeButton.OnClick.RemoveAllListeners();
        closeButton.OnClick.AddListener(Close);
        sellButton.OnClick.RemoveAllListeners();
        sellButton.OnClick.AddListener(Sell);
        addItem.OnClick.RemoveAllListeners();
        addItem.OnClick.AddListener(() => ChangeCount(1));
        removeItem.OnClick.RemoveAllListeners();
        removeItem.OnClick.AddListener(() => ChangeCount(-1));
        itemsSlider.OnValueChanged.AddListener(OnSlider);
    }

    private void OnSlider(float value)
    {
        CountSell = (int)value;
        UpdateSellTexts();
    }

    private int Sellable()
    {
        ItemSaveInfo shown = Wiring.Required(curSaveInfo, this);
        ItemSaveInfo? stack = DataManager.Instance.GetCurrentData.PlayerData.ItemSaveInfos.Find(saved => saved.item == shown.item && saved.lvl == shown.lvl);
        if (stack is null)
        {
            return 0;
        }

        curSaveInfo = stack;
        bool working = DataManager.Instance.GetInfoActivateItem(stack.item, stack.lvl) is not null;
        return Math.Max(0, stack.count - (working ? 1 : 0));
    }

    private void Refresh()
    {
        ItemBasicConfig config = Wiring.Required(curConfig, this);
        DLocalizationManager texts = DLocalizationManager.Instance;
        CountItems = Sellable();
        countItemText.Text = texts.GetLocalFormat(keySellable, CountItems);
        topItemText.Text = config.GetTopText();
        nameItemText.Text = texts.GetLocalText(config.baseInfo.keyTitle);
        descrText.Text = texts.GetLocalText(config.baseInfo.keyDescr);
        helperText.Text = config.GetStartText();
        iconImage.Sprite = config.baseInfo.iconSprite.Length > 0 ? new Sprite(config.baseInfo.iconSprite) : null;
        walletFullText.Node.SetActive(false);

        itemsSlider.MaxValue = CountItems;
        CountSell = CountItems;
        itemsSlider.SetValueWithoutNotify(CountSell);
        UpdateSellTexts();
    }

    private void UpdateSellTexts()
    {
        priceLabel.Value = (long)CountSell * Wiring.Required(curConfig, this).baseInfo.cost;
        priceText.Text = priceLabel.Short;
        countText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", CountSell, CountItems);
    }
}
