/*
 * Keeps one storage row in step with the profile and the items controller. Connect must come
 * first, then Init, which binds a stack, fills the texts and registers the button for item and
 * language events; it may be called again for another stack. State is worked out in a fixed order,
 * CheckBlock, CheckActive, CheckStart, since each reads the flags set before it and together they
 * leave one panel showing. The controller's callbacks rerun these checks or move the progress, and
 * OnDestroy takes the registrations back.
 */
using System.Globalization;
using Helpers;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// One stack of the storage: its name, icon, level and count, and whether the item is blocked (with the reason),
/// at work (with its progress) or ready to start.
/// </summary>
public sealed partial class ItemButton : Behaviour, IButtonItem, ILanguageListener
{
    public AudioClip? buttonClickAudioClip;

    private ItemsController? items;
    private ScreenInfoItem? infoScreen;
    private ItemBasicConfig? curConfig;
    /// <summary>
    /// The profile's record as last found; UpdateInfoItem replaces it, and ShowInfo passes it to
    /// the popup.
    /// </summary>
    private ItemSaveInfo? curSaveInfo;
    /// <summary>
    /// Set once Init has registered the button, so that a second Init does not register it twice
    /// and OnDestroy knows whether there is anything to remove.
    /// </summary>
    private bool listening;

    public ItemsEnum GetNameItem => GetConfig.baseInfo.item;

    public int GetLevel { get; private set; }

    public BaseInfoItem GetBaseInfo => GetConfig.baseInfo;

    /// <summary>
    /// Needs a finished Init, as do GetNameItem and GetBaseInfo, which read through it.
    /// </summary>
    public ItemBasicConfig GetConfig => Wiring.Required(curConfig, this);

    /// <summary>The count shown.</summary>
    public int CountItems { get; private set; }

    /// <summary>The item cannot be used now.</summary>
    public bool IsBlock { get; private set; }

    /// <summary>An item of this identifier and level is at work.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The key of the reason the item is blocked; empty for none.</summary>
    public string KeyMessageBlock { get; private set; } = string.Empty;

    private ItemsController Items => Wiring.Required(items, this);

    /// <summary>Hands the button the items controller and the detail popup; the storage calls it before <see cref="Init"/>.</summary>
    public void Connect(ItemsController itemsController, ScreenInfoItem info)
    {
        ArgumentNullException.ThrowIfNull(itemsController);
        ArgumentNullException.ThrowIfNull(info);
        items = itemsController;
        infoScreen = info;
    }

    /// <summary>Shows <paramref name="itemSaveInfo"/>, a stack whose item has a configuration.</summary>
    public void Init(ItemSaveInfo itemSaveInfo)
    {
        ArgumentNullException.ThrowIfNull(itemSaveInfo);
        KeyMessageBlock = string.Empty;
        // When there is no configuration the throw comes before the assignment, so curConfig,
        // curSaveInfo and GetLevel still describe the stack shown before.
        curConfig = Items.GetConfigItem(itemSaveInfo.item, itemSaveInfo.lvl)
            ?? throw new InvalidOperationException($"The item {itemSaveInfo.item} at level {itemSaveInfo.lvl} has no configuration.");
        curSaveInfo = itemSaveInfo;
        GetLevel = itemSaveInfo.lvl;
        // Has to follow the assignment of curSaveInfo, whose item and level it searches by.
        UpdateInfoItem();

        mainBackPanel.SetActive(true);
        infoButton.OnClick.RemoveAllListeners();
        infoButton.OnClick.AddListener(ShowInfo);
        // An empty sprite name clears the icon, so a reused button does not keep the last stack's
        // picture.
        iconImage.Sprite = curConfig.baseInfo.iconSprite.Length > 0 ? new Sprite(curConfig.baseInfo.iconSprite) : null;
        SetTexts();
        CheckBlock();
        CheckActive();
        CheckStart();

        if (!listening)
        {
            Items.AddItemButtonListener(this);
            DataManager.Instance.AddLanguageListener(this);
            listening = true;
        }
    }

    /// <summary>Shows the stack's count as the profile now holds it.</summary>
    public void UpdateInfoItem()
    {
        ItemSaveInfo shown = Wiring.Required(curSaveInfo, this);
        // Searches again by item and level rather than trusting the record held. If the profile no
        // longer lists the stack, the record last shown stays and its count is displayed.
        curSaveInfo = DataManager.Instance.GetCurrentData.PlayerData.ItemSaveInfos.Find(stack => stack.item == shown.item && stack.lvl == shown.lvl) ?? shown;
        CountItems = curSaveInfo.count;
        countText.Text = "×" + CountItems.ToString(CultureInfo.InvariantCulture);
    }

    public void OnUpdateTimer(ItemsEnum item, int level, ItemUpdate? updateInfo)
    {
        // Progress of other stacks arrives here too, so anything not matching both item and level
        // is dropped, as is an update without data.
        if (!IsOwn(item, level) || updateInfo is null)
        {
            return;
        }

        // The share is held between 0 and 1 and the time at zero or above, so an update that
        // overshoots the end shows a full bar and no negative time.
        activeSlider.Value = Math.Clamp(updateInfo.percent, 0f, 1f);
        activeSliderText.Text = StringParser.GetTimeString(MathF.Max(updateInfo.timer, 0f));
    }

    public void OnUpdateDay(ItemsEnum item, int level, ItemUpdate? updateInfo)
    {
        if (!IsOwn(item, level) || updateInfo is null)
        {
            return;
        }

        activeSlider.Value = Math.Clamp(updateInfo.percent, 0f, 1f);
        // For items counted in days the text is a pair of numbers: a startDay of 2 and an endDay
        // of 5 read "2/5".
        activeSliderText.Text = DayText(updateInfo.startDay, updateInfo.endDay);
    }

    public void OnActivate(ItemsTypeEnum type, ItemsEnum item, int level)
    {
        // Starting an item only concerns buttons of the same type; the others keep their state.
        if (type != GetBaseInfo.type)
        {
            return;
        }

        if (GetBaseInfo.needCheckEveryDay)
        {
            CheckBlock();
        }
        else
        {
            // The block is lifted without asking CanUse, because CheckActive hides the progress of
            // a blocked item. This stands only for the item just started; for any other the check
            // below asks CanUse after all.
            blockPanel.SetActive(false);
            IsBlock = false;
        }

        if (!IsOwn(item, level))
        {
            CheckBlock();
        }

        CheckActive();
        CheckStart();
    }

    public void OnDeactivate(ItemsTypeEnum type, ItemsEnum item, int level)
    {
        if (type != GetBaseInfo.type)
        {
            return;
        }

        // The stack that has just ended skips the question unless its item is checked every day,
        // and so keeps the IsBlock it had while at work.
        if (!IsOwn(item, level) || GetBaseInfo.needCheckEveryDay)
        {
            CheckBlock();
        }

        CheckActive();
        CheckStart();
    }

    public void CheckCanUse()
    {
        // Only items flagged for the daily check can change their answer here; for the rest the
        // call does nothing.
        if (!GetBaseInfo.needCheckEveryDay)
        {
            return;
        }

        CheckBlock();
        CheckActive();
        CheckStart();
    }

    public void OnLanguageChange(TypeLanguageEnum newLanguage)
    {
        SetTexts();
        // The reason is translated anew from the stored key, without asking CanUse again.
        if (KeyMessageBlock.Length > 0)
        {
            messageBlockText.Text = DLocalizationManager.Instance.GetLocalText(KeyMessageBlock);
        }
    }

    protected override void OnDestroy()
    {
        if (!listening)
        {
            return;
        }

        // The two registrations are undone separately, each only while the singleton tested is
        // awake, so that the order in which objects are torn down does not matter.
        if (Singleton<DeathGame>.IsAwake)
        {
            items?.RemoveItemButtonListener(this);
        }

        if (Singleton<DataManager>.IsAwake)
        {
            DataManager.Instance.RemoveLanguageListener(this);
        }
    }

    private static string DayText(int gone, int all) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", gone, all);

    /// <summary>
    /// The null test comes first because GetNameItem requires a configuration; before Init no event
    /// counts as the button's own.
    /// </summary>
    private bool IsOwn(ItemsEnum item, int level) => curConfig is not null && item == GetNameItem && level == GetLevel;

    private void SetTexts()
    {
        ItemBasicConfig config = GetConfig;
        nameItemText.Text = DLocalizationManager.Instance.GetLocalText(config.baseInfo.keyTitle);
        topText.Text = config.GetTopText();
        messageStartText.Text = config.GetStartText();
    }

    private void CheckBlock()
    {
        // The configuration decides, given the controller; the button only stores the answer and
        // shows its reason.
        InfoCanUseItem answer = GetConfig.CanUse(Items);
        IsBlock = !answer.IsCanUse;
        if (!IsBlock)
        {
            blockPanel.SetActive(false);
            return;
        }

        KeyMessageBlock = answer.KeyMessage;
        blockPanel.SetActive(true);
        if (KeyMessageBlock.Length > 0)
        {
            messageBlockText.Text = DLocalizationManager.Instance.GetLocalText(KeyMessageBlock);
        }
    }

    private void CheckActive()
    {
        // Being blocked wins over being at work: the record is not even looked up, and IsActive is
        // false.
        if (IsBlock)
        {
            activePanel.SetActive(false);
            IsActive = false;
            return;
        }

        ItemActivateInfo? record = DataManager.Instance.GetInfoActivateItem(GetNameItem, GetLevel);
        IsActive = record is not null;
        activePanel.SetActive(IsActive);
        // A record with timerActivate at 0 runs by days and gets its opening text here, before any
        // OnUpdateDay. With startId 4 and endDayId 7 it reads "0/3"; equal ids give "0/1", as the
        // total is at least 1.
        if (record is { timerActivate: 0 })
        {
            activeSlider.Value = 0f;
            activeSliderText.Text = DayText(0, Math.Max(1, record.endDayId - record.startId));
        }
    }

    private void CheckStart()
    {
        bool ready = !IsBlock && !IsActive;
        startPanel.SetActive(ready);
        // Cleared on every check, since the checks run many times and leftover listeners would
        // start the item more than once for one press.
        startButton.OnClick.RemoveAllListeners();
        if (ready)
        {
            startButton.OnClick.AddListener(StartItem);
        }
    }

    private void StartItem()
    {
        Play();
        // No panel is switched here; the button changes its look when OnActivate reaches it.
        Items.ActivateItem(GetNameItem, GetLevel, false);
    }

    private void ShowInfo()
    {
        Play();
        ScreenInfoItem info = Wiring.Required(infoScreen, this);
        // The popup is filled before it is shown, with the record UpdateInfoItem found last.
        info.Init(GetConfig, Wiring.Required(curSaveInfo, this));
        GUIController.Instance.ShowScreen(info);
    }

    private void Play()
    {
        if (buttonClickAudioClip is not null)
        {
            SoundManager.PlaySound(buttonClickAudioClip);
        }
    }
}
