using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// The game scene as it ships, on Earth's first level, with the fortune wheel: the top bar's entry slid in, the wheel
/// opened from it and turning on a free spin, and the prize popup once the wheel has stopped.
/// </summary>
internal sealed class WheelSample : EarthRunSample
{
    public const string EntryName = "wheel-entry-sample";
    public const string Name = "wheel-sample";
    public const string PrizeName = "wheel-prize-sample";

    /// <summary>The sectors laid on the wheel, one of each kind and two sums of each currency.</summary>
    public static readonly (RewardTypeEnum Kind, int Value)[] Sectors =
    [
        (RewardTypeEnum.Money, 30_000),
        (RewardTypeEnum.HardMoney, 12),
        (RewardTypeEnum.Item, (int)ItemsEnum.ItemEventWar),
        (RewardTypeEnum.LootBox, (int)TypeBoxEnum.Silver),
        (RewardTypeEnum.FreeSpins, 2),
        (RewardTypeEnum.Money, 90_000),
        (RewardTypeEnum.HardMoney, 30),
        (RewardTypeEnum.Item, (int)ItemIds.Of(ItemsTypeEnum.ItemDisableShield, 1)),
    ];

    private Stage stage;

    private enum Stage
    {
        Entry,
        Spinning,
        Prize,
    }

    public static void BuildEntry(Runtime runtime) => BuildScene<WheelSample>(runtime, "Wheel entry").stage = Stage.Entry;

    public static void Build(Runtime runtime) => BuildScene<WheelSample>(runtime, "Wheel").stage = Stage.Spinning;

    public static void BuildPrize(Runtime runtime) => BuildScene<WheelSample>(runtime, "Wheel prize").stage = Stage.Prize;

    protected override IEnumerator<Wait> Play()
    {
        yield return Wait.Until(static () => Singleton<DeathGame>.IsAwake);
        DataManager data = DataManager.Instance;
        yield return Wait.Until(static () => GameManager.Instance.CurrentStateGame == StateGameEnum.Game);
        if (stage == Stage.Entry)
        {
            yield break;
        }

        ScreenTopBar topBar = GUIController.Instance.FoundScreen<ScreenTopBar>()!;
        ScreenFortuneWheel wheel = GUIController.Instance.FoundScreen<ScreenFortuneWheel>()!;
        yield return Wait.Seconds(ViewerLuckyWheel.SlideSeconds);
        topBar.viewerLucky.openWheelButton!.OnClick.Invoke();
        yield return Wait.Frame;
        yield return Wait.Frame;
        data.SetNewLuckyWheel([.. Sectors.Select(sector => new LuckyWheelData(sector.Kind, sector.Value))]);
        wheel.FillSectors();
        wheel.spinButton.OnClick.Invoke();
    }
}
