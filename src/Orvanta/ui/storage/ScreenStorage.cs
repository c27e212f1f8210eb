using System.Numerics;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The storage tab: one button per item stack, sorted by kind and level, the four loot-box slots, the info message
/// and the way into crafting. It follows the stacks as they grow, appear and go.
/// </summary>
public sealed partial class ScreenStorage : GUIScreen, IUpdateInfoItem
{
    /// <summary>Past this many stacks, opening the tab points to crafting.</summary>
    public const int CraftingHintStacks = 5;

    private const float PulseScale = 1.2f;
    private const float PulseUpSeconds = 0.5f;
    private const float PulseDownSeconds = 0.2f;

    /// <summary>The order of the item kinds; a kind missing here follows all the listed ones.</summary>
    public List<ItemsTypeEnum> sortedType =
    [
        ItemsTypeEnum.ItemEvent,
        ItemsTypeEnum.ItemArmageddon,
        ItemsTypeEnum.ItemIncreaseMortality,
        ItemsTypeEnum.ItemUnlimitedShoot,
        ItemsTypeEnum.ItemDisableShield,
        ItemsTypeEnum.ItemDisableRocket,
        ItemsTypeEnum.ItemStopFertility,
        ItemsTypeEnum.ItemMoney,
    ];

    public Template itemButtonPrefabs = ItemButton.Template;
    public string keyInfoTitle = "storage_info_title";
    public string keyInfoDescr = "storage_info_descr";
    public string keyClose = "close";
    public AudioClip? buttonClickAudioClip;
    public AudioClip? openScreenAudioClip;

    private readonly List<ItemButton> currentItems = [];
    private ItemsController? items;
    private ScreenInfoItem? infoItem;
    private ScreenMessage? messageScreen;
    private ScreenBottomBar? bottomBar;
    private GUIScreen? craftingScreen;

    /// <summary>The item buttons in the order they were made.</summary>
    public IReadOnlyList<ItemButton> CurrentItems => currentItems;

    /// <summary>The crafting screen the crafting button opens; the button shows only while there is one.</summary>
    public GUIScreen? CraftingScreen
    {
        get => craftingScreen;
        set
        {
            craftingScreen = value;
            craeateItemButton.Node.SetActive(value is not null);
        }
    }

    private ItemsController Items => Wiring.Required(items, this);

    /// <summary>Hands the screen the items it shows, the popups it opens and the bar whose tab it wakes; the scene's root calls it once.</summary>
    public void Connect(ItemsController itemsController, ScreenInfoItem itemPopup, ScreenMessage message, ScreenBottomBar bar)
    {
        ArgumentNullException.ThrowIfNull(itemsController);
        ArgumentNullException.ThrowIfNull(itemPopup);
        ArgumentNullException.ThrowIfNull(message);
        ArgumentNullException.ThrowIfNull(bar);
        items?.RemoveItemListener(this);
        items = itemsController;
        infoItem = itemPopup;
        messageScreen = message;
        bottomBar = bar;
        items.AddItemListener(this);
    }

    /// <summary>Puts a loot-box button in each slot place; each follows its own slot of <paramref name="boxes"/>.</summary>
    public void ShowBoxes(BoxController boxes)
    {
        ArgumentNullException.ThrowIfNull(boxes);
        // The button is drawn for a taller place: it shrinks to the slot's height.
        float scale = Math.Min(SlotHeight / LootBoxButton.Height, SlotWidth / LootBoxButton.Width);
        for (int slot = 0; slot < lootBoxSlots.Count; slot++)
        {
            LootBoxButton button = Runtime.Instantiate(LootBoxButton.Template(), lootBoxSlots[slot]).Get<LootBoxButton>()!;
            button.Node.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
            button.Init(boxes, slot);
        }
    }

    /// <summary>Makes a button for every saved stack, then brings back the items that were at work, which the buttons hear.</summary>
    public void Init()
    {
        foreach (ItemButton button in currentItems)
        {
            Discard(button);
        }

        currentItems.Clear();
        foreach (ItemSaveInfo stack in Items.GetItemStacks())
        {
            Create(stack);
        }

        Sorted();
        CheckContent();
        Items.RestoreActivateItem();
    }

    public override void OnShow()
    {
        base.OnShow();
        SoundManager.PlayIfSet(openScreenAudioClip);
        CheckContent();
        int held = 0;
        foreach (ItemButton button in currentItems)
        {
            held += button.CountItems;
        }

        if (currentItems.Count > CraftingHintStacks)
        {
            PulseCrafting();
        }

        GameAnalytics.OpenStorage(OccupiedBoxSlots(), held);
    }

    public void AddItem(ItemsEnum item, int lvl)
    {
        if (Find(item, lvl) is { } button)
        {
            button.UpdateInfoItem();
        }
        else if (SavedStack(item, lvl) is { } stack && Items.GetConfigItem(item, lvl) is not null)
        {
            Create(stack);
            CheckContent();
            Sorted();
        }

        if (!IsShowed)
        {
            bottomBar?.FoundButton<ButtonStorage>()?.EffectAnimation();
        }
    }

    public void RemoveItem(ItemsEnum item, int lvl)
    {
        if (Find(item, lvl) is not { } button)
        {
            return;
        }

        if (SavedStack(item, lvl) is not null)
        {
            button.UpdateInfoItem();
            return;
        }

        currentItems.Remove(button);
        Discard(button);
        CheckContent();
        Sorted();
    }

    /// <summary>Explains the storage in the message box, whose one button closes it.</summary>
    public void ShowInfo()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        ScreenMessage message = Wiring.Required(messageScreen, this);
        message.ShowInfo(keyInfoTitle, keyInfoDescr, keyClose);
    }

    /// <summary>Opens crafting, when the scene has it.</summary>
    public void CreateItem()
    {
        if (craftingScreen is null)
        {
            return;
        }

        SoundManager.PlayIfSet(buttonClickAudioClip);
        GUIController.Instance.ShowScreen(craftingScreen);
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
        craeateItemButton.OnClick.RemoveAllListeners();
        craeateItemButton.OnClick.AddListener(CreateItem);
        craeateItemButton.Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (Singleton<DeathGame>.IsAwake)
        {
            items?.RemoveItemListener(this);
        }
    }

    // A button goes from the list at once; its node goes at the end of the frame.
    private static void Discard(ItemButton button)
    {
        button.Node.SetActive(false);
        button.Node.Destroy();
    }

    private static ItemSaveInfo? SavedStack(ItemsEnum item, int lvl) =>
        DataManager.Instance.GetCurrentData.PlayerData.ItemSaveInfos.Find(stack => stack.item == item && stack.lvl == lvl);

    private static int OccupiedBoxSlots() =>
        DataManager.Instance.GetCurrentData.PlayerData.BoxDates.Count(slot => slot.typeBox != TypeBoxEnum.None);

    private ItemButton? Find(ItemsEnum item, int lvl) => currentItems.Find(button => button.GetNameItem == item && button.GetLevel == lvl);

    private void Create(ItemSaveInfo stack)
    {
        ItemButton? button = Runtime.Instantiate(itemButtonPrefabs, contentItems).Get<ItemButton>();
        if (button is null)
        {
            Runtime.Log.Error("The storage's button template makes no item button.");
            return;
        }

        button.Connect(Items, Wiring.Required(infoItem, this));
        button.Init(stack);
        currentItems.Add(button);
    }

    private void CheckContent()
    {
        bool any = currentItems.Count > 0;
        contentItems.SetActive(any);
        noContentItems.SetActive(!any);
    }

    // Kinds from the last to the first each move to the front, their highest level first, so the kinds end in
    // the listed order with their levels rising; kinds not listed stay behind them as they were.
    private void Sorted()
    {
        if (currentItems.Count == 0)
        {
            return;
        }

        for (int i = sortedType.Count - 1; i >= 0; i--)
        {
            ItemsTypeEnum kind = sortedType[i];
            foreach (ItemButton button in currentItems.Where(button => button.GetConfig.baseInfo.type == kind).OrderByDescending(button => button.GetLevel))
            {
                button.Node.SiblingIndex = 0;
            }
        }
    }

    private void PulseCrafting()
    {
        Runtime.Tweens.Kill(iconCreate);
        iconCreate.LocalScale = Vector3.One;
        iconCreate.Scale(PulseScale, PulseUpSeconds).OnComplete(() => iconCreate.Scale(1f, PulseDownSeconds));
    }
}
