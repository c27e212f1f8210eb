/*
 * Shows one reward on a wheel sector and lights it when it wins. Connect has to run before Init
 * gets an item, a box or a currency, because Init looks their icons up in the catalogues. Init
 * keeps the data and redraws the view from it, ActivateSector fades the highlight in, and the next
 * Init puts it out again. The wheel screen reads Data back to build the prize, so the picture and
 * the prize come from one object.
 */
using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>One sector of the wheel: an item's or a box's icon, or an amount beside its currency's icon, and a highlight for the win.</summary>
public sealed partial class SectorWheel : Behaviour
{
    public const float HighlightSeconds = 1f;

    private readonly BigIntegerLabel amount = new();
    private LuckyWheelData data = new();
    private ItemsController? items;
    private BoxController? boxes;
    private RewardController? rewards;

    public Label valueText { get; private set; } = null!;
    public Image iconImage { get; private set; } = null!;
    public Image iconSecondImage { get; private set; } = null!;
    public Image backSelectImage { get; private set; } = null!;

    public LuckyWheelData Data => data;

    /// <summary>The catalogues the icons come from; the wheel screen hands them on once.</summary>
    public void Connect(ItemsController itemsController, BoxController boxController, RewardController rewardController)
    {
        items = itemsController;
        boxes = boxController;
        rewards = rewardController;
    }

    public void Init(LuckyWheelData setData)
    {
        ArgumentNullException.ThrowIfNull(setData);
        data = setData;
        // A fade left running would go on changing the highlight while the sector shows new
        // contents.
        Runtime.Tweens.Kill(backSelectImage);
        backSelectImage.Node.SetActive(false);
        iconImage.Node.SetActive(false);
        iconSecondImage.Node.SetActive(false);
        valueText.Node.SetActive(false);
        // A reward type without a case here leaves the sector blank, since all four parts were
        // hidden above.
        switch (setData.rewardType)
        {
            case RewardTypeEnum.Item:
                // For items and boxes valueReward is an enum id to look up, not an amount, so no
                // number is shown.
                ShowIcon(Wiring.Required(items, this).GetInfoItem((ItemsEnum)setData.valueReward)?.iconSprite);
                break;
            case RewardTypeEnum.LootBox:
                ShowIcon(Wiring.Required(boxes, this).GetInfoBox((TypeBoxEnum)setData.valueReward)?.iconSprite);
                break;
            case RewardTypeEnum.Money or RewardTypeEnum.HardMoney or RewardTypeEnum.FreeSpins:
                amount.Value = setData.valueReward;
                valueText.Text = amount.Short;
                valueText.Node.SetActive(true);
                if (Wiring.Required(rewards, this).GetInfoReward(setData.rewardType) is { } display)
                {
                    iconSecondImage.Sprite = new Sprite(display.icon);
                }

                iconSecondImage.Node.SetActive(true);
                break;
        }
    }

    /// <summary>Lights the sector up from nothing over a second.</summary>
    public void ActivateSector()
    {
        Runtime.Tweens.Kill(backSelectImage);
        // Init hides the highlight but keeps its colour, so after an earlier win the alpha must go
        // back to 0 for the fade to show.
        backSelectImage.Color = backSelectImage.Color.WithAlpha(0f);
        backSelectImage.Node.SetActive(true);
        backSelectImage.Fade(1f, HighlightSeconds);
    }

    private void ShowIcon(string? sprite)
    {
        if (sprite is null)
        {
            return;
        }

        iconImage.Sprite = new Sprite(sprite);
        iconImage.Node.SetActive(true);
    }
}
