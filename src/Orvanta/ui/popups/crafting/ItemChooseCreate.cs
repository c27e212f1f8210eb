using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>One entry of the crafting screen's choice list: a stack on offer for one slot, with its free pieces.</summary>
public sealed partial class ItemChooseCreate : Behaviour
{
    public Label nameText { get; private set; } = null!;
    public Label levelText { get; private set; } = null!;
    public Label countText { get; private set; } = null!;
    public Image iconImage { get; private set; } = null!;
    public Button selectButton { get; private set; } = null!;

    public AudioClip? clickAudioClip;

    private ItemBasicConfig? curConfig;
    private ItemSaveInfo? curSaveInfo;
    private int curLvl;
    private bool isFirst;
    private Action<ItemSaveInfo, bool>? selectAction;

    /// <summary>The offered record: the stack's item and level with its free count.</summary>
    public ItemSaveInfo? SaveInfo => curSaveInfo;

    public bool IsFirst => isFirst;

    /// <summary>Shows <paramref name="saveInfo"/> for the slot; a tap hands the record and the slot to <paramref name="action"/>.</summary>
    public void Init(ItemSaveInfo saveInfo, bool first, Action<ItemSaveInfo, bool> action, ItemsController items)
    {
        ArgumentNullException.ThrowIfNull(saveInfo);
        ArgumentNullException.ThrowIfNull(action);
        ArgumentNullException.ThrowIfNull(items);
        curSaveInfo = saveInfo;
        curLvl = saveInfo.lvl;
        isFirst = first;
        selectAction = action;
        curConfig = items.GetConfigItem(saveInfo.item, curLvl);
        if (curConfig is { } config)
        {
            nameText.Text = DLocalizationManager.Instance.GetLocalText(config.baseInfo.keyTitle);
            levelText.Text = config.GetTopText();
            iconImage.Sprite = new Sprite(config.baseInfo.iconSprite);
        }

        countText.Text = "x" + saveInfo.count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void Select()
    {
        if (clickAudioClip is not null)
        {
            SoundManager.PlaySound(clickAudioClip);
        }

        if (curSaveInfo is { } info && selectAction is { } action)
        {
            action(info, isFirst);
        }
    }
}
