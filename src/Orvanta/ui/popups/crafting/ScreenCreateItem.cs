/*
 * Runs the crafting popup from choosing two stacks to showing what they made. Connect has to come
 * before OnShow, which resets the pair through the creator. SelectItem fills the choice list for
 * one slot, and a tap on an entry comes back through SetItem, which asks the creator for a
 * matching recipe. That recipe, held in currentInfoCreateItem, decides what the craft buttons show
 * and whether they act. Create pays with crystals and CreateAds goes through a video; both end in
 * Craft, which swaps the main card for the result.
 */
using System.Numerics;
using Helpers;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Crafting: two slots filled from lists of the stacks that fit, and, once the pair matches a recipe, a craft paid
/// with crystals or a video; the result shows on its own panel. The game waits while it is open.
/// </summary>
public sealed partial class ScreenCreateItem : PausingPopup, IMoneyListener
{
    /// <summary>
    /// Length of the grow and shrink animations, and also the wait before the result appears, so
    /// that it starts as the main card's shrink ends.
    /// </summary>
    private const float PanelSeconds = 0.2f;

    public Node panelMain { get; private set; } = null!;
    public Image firstSlotImage { get; private set; } = null!;
    public Image secondSlotImage { get; private set; } = null!;
    public Button firstSlotButton { get; private set; } = null!;
    public Button secondSlotButton { get; private set; } = null!;
    public Image firstSlotBackground { get; private set; } = null!;
    public Image secondSlotBackground { get; private set; } = null!;
    public Label priceText { get; private set; } = null!;
    public Node panelCreateButtons { get; private set; } = null!;
    public Button createHardButton { get; private set; } = null!;
    public Button createAdsButton { get; private set; } = null!;
    public Node panelChoose { get; private set; } = null!;
    public Node contentChoose { get; private set; } = null!;
    public Node panelResult { get; private set; } = null!;
    public Label resultNameText { get; private set; } = null!;
    public Label resultLevelText { get; private set; } = null!;
    public Image resultImage { get; private set; } = null!;
    public Button closeButton { get; private set; } = null!;
    public Button closeResultButton { get; private set; } = null!;

    public Template itemChooseCreatePrefab = ItemChooseCreate.Template;
    public Sprite? emptySlotSprite;
    public Color emptySlotColor;
    public Color slotColor;
    public Color chooseSlotColor;
    public Color affordableColor;
    public Color unaffordableColor;

    /// <summary>
    /// Entries stay here and under contentChoose, hidden, after the list closes; the next opening
    /// of a list destroys them.
    /// </summary>
    private readonly List<ItemChooseCreate> chooseItems = [];
    private ItemsCreatorController? creator;
    private IShortageOffer? shortageOffer;
    private IRewardedVideo? video;
    private DataManager? store;
    /// <summary>
    /// Replaced at each SetItem, also with null, and cleared by ResetView. While it is null both
    /// craft handlers return without doing anything.
    /// </summary>
    private InfoCreateItem? currentInfoCreateItem;
    /// <summary>
    /// Which slot the open list belongs to. The two flags are never both true, and both are false
    /// while no slot is choosing.
    /// </summary>
    private bool isSelectOne;
    private bool isSelectTwo;

    /// <summary>The choice entries now shown, in the order offered.</summary>
    public IReadOnlyList<ItemChooseCreate> ChooseItems => chooseItems;

    /// <summary>The recipe the chosen pair matches; none until both slots hold a matching pair.</summary>
    public InfoCreateItem? CurrentInfoCreateItem => currentInfoCreateItem;

    public ItemsCreatorController Creator => Wiring.Required(creator, this);

    /// <summary>The crafting, the shortage offer and the videos; the composition root calls it once.</summary>
    public void Connect(ItemsCreatorController itemsCreator, IShortageOffer offer, IRewardedVideo rewardedVideo)
    {
        ArgumentNullException.ThrowIfNull(itemsCreator);
        ArgumentNullException.ThrowIfNull(offer);
        ArgumentNullException.ThrowIfNull(rewardedVideo);
        creator = itemsCreator;
        shortageOffer = offer;
        video = rewardedVideo;
        // Kept so that OnDestroy removes the listener from the same instance it was added to.
        store = DataManager.Instance;
        store.AddHardMoneyListener(this);
    }

    public override void OnShow()
    {
        // Set before the base shows the popup, so the card is not seen at a leftover size ahead of
        // Grow.
        panelMain.LocalScale = Vector3.Zero;
        base.OnShow();
        SoundManager.PlayIfSet(openScreenAudioClip);
        ResetCreate();
        Grow(panelMain);
    }

    /// <summary>
    /// Ignores the amounts passed in and asks the store again, since the colour depends on the
    /// current recipe's cost.
    /// </summary>
    public void OnMoneyChange(long newMoney, long oldMoney) => ColourPrice();

    /// <summary>Opens or closes the choice list of a slot.</summary>
    public void SelectItem(bool isFirst)
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        panelChoose.SetActive(true);
        // A tap on the slot that is already choosing closes the list, while a tap on the other
        // slot switches to it. After SelectItem(true), a second SelectItem(true) ends here, but
        // SelectItem(false) goes on and refills the list.
        if (isFirst ? isSelectOne : isSelectTwo)
        {
            StopChoosing();
            return;
        }

        isSelectOne = isFirst;
        isSelectTwo = !isFirst;
        firstSlotBackground.Color = isFirst ? chooseSlotColor : slotColor;
        secondSlotBackground.Color = isFirst ? slotColor : chooseSlotColor;
        // Both slots share one content node, so the previous slot's entries must go before new
        // ones are added.
        ClearChoice();
        ItemsController items = Creator.Items;
        foreach (ItemSaveInfo offer in Creator.ShowCanUseItem(isFirst))
        {
            // The template adds the ItemChooseCreate component itself, so the lookup finds one.
            ItemChooseCreate entry = Runtime.Instantiate(itemChooseCreatePrefab, contentChoose).Get<ItemChooseCreate>()!;
            entry.Init(offer, isFirst, SetItem, items);
            chooseItems.Add(entry);
        }
    }

    /// <summary>Puts a chosen stack in its slot and shows the craft's price when the pair matches a recipe.</summary>
    public void SetItem(ItemSaveInfo item, bool isFirst)
    {
        ArgumentNullException.ThrowIfNull(item);
        // Only the changed slot is passed; the creator remembers the other one. The result is
        // stored even when null, so swapping out a piece of a matching pair drops the old recipe.
        currentInfoCreateItem = Creator.SetItem(isFirst, item.item, item.lvl);
        if (currentInfoCreateItem is { } recipe)
        {
            // ResetView switched off the container as well as the buttons, so both levels must be
            // switched on for a button to show.
            panelCreateButtons.SetActive(true);
            createHardButton.Node.SetActive(true);
            priceText.Text = recipe.hardCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The video button appears only for recipes that allow it.
            createAdsButton.Node.SetActive(recipe.isAdsCost);
            ColourPrice();
        }
        else
        {
            createHardButton.Node.SetActive(false);
            createAdsButton.Node.SetActive(false);
        }

        Image slot = isFirst ? firstSlotImage : secondSlotImage;
        // An item without info gets the empty slot's picture. Full white then replaces the faint
        // tint of an empty slot.
        slot.Sprite = Creator.Items.GetInfoItem(item.item) is { } info ? new Sprite(info.iconSprite) : emptySlotSprite;
        slot.Color = Color.White;
        StopChoosing();
    }

    protected override void Awake()
    {
        // Must come first: the listeners and ResetView below use the widgets it creates. ResetView
        // is called here and not ResetCreate, which needs the creator that Connect supplies.
        Build();
        closeButton.OnClick.AddListener(Close);
        // Closing the result closes the whole popup, without a return to the slots; the next
        // OnShow starts afresh.
        closeResultButton.OnClick.AddListener(Close);
        createHardButton.OnClick.AddListener(Create);
        createAdsButton.OnClick.AddListener(CreateAds);
        firstSlotButton.OnClick.AddListener(() => SelectItem(true));
        secondSlotButton.OnClick.AddListener(() => SelectItem(false));
        ResetView();
        panelMain.LocalScale = Vector3.Zero;
    }

    protected override void OnDestroy()
    {
        // The store is null if Connect never ran, and the listener is left alone once the
        // DataManager singleton is no longer awake, as can happen when everything is torn down.
        if (store is not null && Singleton<DataManager>.IsAwake)
        {
            store.RemoveHardMoneyListener(this);
        }
    }

    protected override void Close()
    {
        // Either card may be up: the main one before a craft, the result after it. Each active one
        // shrinks while the base closes the popup.
        foreach (Node panel in (Node[])[panelMain, panelResult])
        {
            if (panel.ActiveSelf)
            {
                Shrink(panel);
            }
        }

        base.Close();
    }

    private static void Grow(Node panel)
    {
        panel.SetActive(true);
        // A shrink still running on this panel would work against the growth and switch the panel
        // off at its end.
        panel.Runtime.Tweens.Kill(panel);
        panel.LocalScale = Vector3.Zero;
        panel.Scale(1f, PanelSeconds).OnComplete(() => panel.LocalScale = Vector3.One);
    }

    private static void Shrink(Node panel)
    {
        panel.Runtime.Tweens.Kill(panel);
        // The panel stays active until the animation ends, because switching it off at once would
        // hide the shrinking.
        panel.Scale(0f, PanelSeconds).OnComplete(() => panel.SetActive(false));
    }

    private void ResetCreate()
    {
        // The creator's pair and the view are reset together; otherwise a new pick could match
        // against a piece the slots no longer show.
        Creator.ResetCreateItem();
        ResetView();
    }

    private void ResetView()
    {
        currentInfoCreateItem = null;
        foreach (Image slot in (Image[])[firstSlotImage, secondSlotImage])
        {
            slot.Sprite = emptySlotSprite;
            slot.Color = emptySlotColor;
        }

        panelResult.SetActive(false);
        panelChoose.SetActive(false);
        createHardButton.Node.SetActive(false);
        createAdsButton.Node.SetActive(false);
        panelCreateButtons.SetActive(false);
        // A craft or an earlier closing shrank the main card and left it inactive.
        panelMain.SetActive(true);
        StopChoosing();
    }

    private void StopChoosing()
    {
        // Hides the list without destroying its entries. SetItem gets here from inside an entry's
        // own click handler, so that entry outlives its click.
        firstSlotBackground.Color = slotColor;
        secondSlotBackground.Color = slotColor;
        isSelectOne = false;
        isSelectTwo = false;
        panelChoose.SetActive(false);
    }

    private void ClearChoice()
    {
        foreach (ItemChooseCreate entry in chooseItems)
        {
            entry.Node.Destroy();
        }

        chooseItems.Clear();
    }

    /// <summary>
    /// Without a recipe or a connected store the price takes the unaffordable colour.
    /// </summary>
    private void ColourPrice() =>
        priceText.Color = currentInfoCreateItem is { } recipe && store is not null && store.CheckForSpendHard(recipe.hardCost) ? affordableColor : unaffordableColor;

    // A shortage leaves the crafting open over a game still paused, and touches no other popup.
    private void Create()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        if (currentInfoCreateItem is not { } recipe)
        {
            return;
        }

        DataManager data = Wiring.Required(store, this);
        // The crystals are taken before the craft runs; a false result means they were not, and
        // leads to the shortage offer.
        if (data.SpendHardMoney(recipe.hardCost))
        {
            Craft();
            return;
        }

        // Offers just the missing amount: with 30 crystals and a cost of 50, the absolute value of
        // 30 - 50 gives 20.
        Wiring.Required(shortageOffer, this).Offer(Math.Abs(data.HardMoney - recipe.hardCost), RewardTypeEnum.HardMoney);
    }

    private void CreateAds()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        if (currentInfoCreateItem is null)
        {
            return;
        }

        // Craft is handed over as the callback, so this path spends no crystals and makes nothing
        // by itself.
        Wiring.Required(video, this).ShowRewardedVideo(Craft);
    }

    private void Craft()
    {
        // When the creator returns no stack, the main card stays up as it was.
        if (Creator.CreateItem() is { } stack)
        {
            DisplayFinalItem(stack);
        }
    }

    private void DisplayFinalItem(ItemSaveInfo stack)
    {
        ItemBasicConfig? config = Creator.Items.GetConfigItem(stack.item, stack.lvl);
        Shrink(panelMain);
        if (config is not null)
        {
            resultNameText.Text = DLocalizationManager.Instance.GetLocalText(config.baseInfo.keyTitle);
            resultLevelText.Text = config.GetTopText();
            resultImage.Sprite = new Sprite(config.baseInfo.iconSprite);
        }

        // Waits out the main card's shrink, so the two cards follow each other and do not overlap.
        Invoker.InvokeDelayed(Runtime, () => Grow(panelResult), PanelSeconds);
    }
}
