using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Grants the game scene's rewards and pays its money: the income of every day, the kill money of every gun hit
/// and the crystals of a record day of deaths. Every payment in money or crystals flies an icon from the planet to
/// its counter, also when the wallet refused it.
/// </summary>
public sealed class RewardController : Behaviour
{
    private float koefAddMoney = 0.5f;
    private long addHarMoney = 1;
    private RewardConfig rewardConfig = new();
    private Vector3 posPlanet;
    private IRewardFlight? screenTop;
    private IPlanetView? planet;
    private BoxController? boxes;
    private ItemsController? items;
    private FortuneWheelController? wheel;

    // Resolved on first use: the clock pays every day and every hit.
    private DataManager? store;
    private BonusStatisticsController? bonuses;

    /// <summary>The planet's point on the screen when the scene started, where every icon sets off.</summary>
    public Vector3 PosPlanet => posPlanet;

    private DataManager Store => store ??= DataManager.Instance;

    private BonusStatisticsController Bonuses => bonuses ??= BonusStatisticsController.Instance;

    private IRewardFlight ScreenTop => Wiring.Required(screenTop, this);

    private IPlanetView Planet => Wiring.Required(planet, this);

    /// <summary>The counters the icons fly to and the planet they fly from; the composition root calls it once, before <see cref="Init"/>.</summary>
    public void Connect(IRewardFlight topBar, IPlanetView planetView)
    {
        ArgumentNullException.ThrowIfNull(topBar);
        ArgumentNullException.ThrowIfNull(planetView);
        screenTop = topBar;
        planet = planetView;
    }

    /// <summary>The boxes, which a box reward goes to with its kind's own wait; the composition root calls it once.</summary>
    public void ConnectBoxes(BoxController boxController)
    {
        ArgumentNullException.ThrowIfNull(boxController);
        boxes = boxController;
    }

    /// <summary>The items, which an item reward goes to so that their listeners hear of it; the composition root calls it once.</summary>
    public void ConnectItems(ItemsController itemsController)
    {
        ArgumentNullException.ThrowIfNull(itemsController);
        items = itemsController;
    }

    /// <summary>The wheel, through which free spins are granted so its free-spin countdown follows; the composition root calls it once.</summary>
    public void ConnectWheel(FortuneWheelController wheelController)
    {
        ArgumentNullException.ThrowIfNull(wheelController);
        wheel = wheelController;
    }

    /// <summary>Takes the display records, the level's money per death and its crystals for a record day, and fixes where the icons set off.</summary>
    public void Init(RewardConfig rewardConfig, float koefAddMoney, long addHarMoney)
    {
        ArgumentNullException.ThrowIfNull(rewardConfig);
        _ = ScreenTop;
        Camera camera = Wiring.Required(Camera.Main(Runtime), this, "main camera");
        this.rewardConfig = rewardConfig;
        this.koefAddMoney = koefAddMoney;
        this.addHarMoney = addHarMoney;
        posPlanet = camera.WorldToScreen(Planet.Node.Position);
    }

    /// <summary>The day's income from its deaths and, on a record day of deaths, the level's crystals.</summary>
    public void CalculateRewardNewDay(DayInfoParameters infoNewDay)
    {
        ArgumentNullException.ThrowIfNull(infoNewDay);
        CalculateRewardNewDay(infoNewDay.Mortality);
        DataManager data = Store;
        if (data.NewMortality(infoNewDay.Mortality))
        {
            data.AddHardMoney(addHarMoney);
            PlayAnimationHardMoney();
        }
    }

    /// <summary>Pays <paramref name="mortality"/> deaths as money, scaled by the level's factor and the cash bonus.</summary>
    public void CalculateRewardNewDay(long mortality)
    {
        float cashBonus = Math.Clamp(Bonuses.GetEffectBonus(BonusStaticType.CashBonus), 1f, float.MaxValue);
        float money = koefAddMoney * mortality * cashBonus;

        // The conversion saturates, so a product past the 64-bit range pays the largest count.
        Store.AddMoney((long)MathF.Round(money));
        PlayAnimationMoney();
    }

    /// <summary>Grants one reward; a kind this scene does not know grants nothing.</summary>
    public void GetReward(RewardInfo reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        DataManager data = Store;
        switch (reward.rewardType)
        {
            case RewardTypeEnum.Money:
                data.AddMoney(reward.countReward);
                PlayAnimationMoney();
                break;
            case RewardTypeEnum.HardMoney:
                data.AddHardMoney(reward.countReward);
                PlayAnimationHardMoney();
                break;
            case RewardTypeEnum.Item when items is not null:
                items.AddItem(reward.TypeItemsEnum, reward.countReward, 1);
                break;
            case RewardTypeEnum.Item:
                data.AddItem(reward.TypeItemsEnum, 1, reward.countReward);
                break;
            case RewardTypeEnum.LootBox:
                AddBox((TypeBoxEnum)reward.countReward);
                break;
            case RewardTypeEnum.FreeSpins:
                AddLuckySpin(data, reward.countReward);
                break;
        }
    }

    /// <summary>The first display record of <paramref name="rewardType"/>, or null when the configuration has none.</summary>
    public RewardDisplayInfo? GetInfoReward(RewardTypeEnum rewardType)
    {
        foreach (RewardDisplayInfo info in rewardConfig.RewardDisplayInfos)
        {
            if (info.rewardType == rewardType)
            {
                return info;
            }
        }

        return null;
    }

    public void PlayAnimationMoney()
    {
        // Before Init there are no display records, and so nothing to fly.
        if (GetInfoReward(RewardTypeEnum.Money)?.rewardAnimation is { } icon)
        {
            IRewardFlight top = ScreenTop;
            top.PlayAnimation(posPlanet, top.GetPosMoney(), icon);
        }
    }

    public void PlayAnimationHardMoney()
    {
        if (GetInfoReward(RewardTypeEnum.HardMoney)?.rewardAnimation is { } icon)
        {
            IRewardFlight top = ScreenTop;
            top.PlayAnimation(posPlanet, top.GetPosHardMoney(), icon);
        }
    }

    // A scene without the wheel (the reward tests' own) has no free-spin countdown to tell.
    private void AddLuckySpin(DataManager data, int count)
    {
        if (wheel is null)
        {
            data.AddLuckySpin(count);
            return;
        }

        wheel.AddLuckySpin(count);
    }

    private void AddBox(TypeBoxEnum box)
    {
        // Only a real kind takes a slot: an empty kind would leave the slot looking free.
        if (box != TypeBoxEnum.None && Enum.IsDefined(box))
        {
            Wiring.Required(boxes, this).AddNewBox(box);
        }
    }
}
