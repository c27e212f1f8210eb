using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// The upgrades tab of a real run on Earth's first level, as the bottom bar opens on it: the first modificator's
/// last upgrade bought and counting down, the others idle with their prices.
/// </summary>
internal sealed class UpgradesSample : EarthRunSample
{
    public const string Name = "upgrades-sample";

    private const long SampleMoney = 20_000_000;

    public static void Build(Runtime runtime) => BuildScene<UpgradesSample>(runtime, "Upgrades");

    protected override IEnumerator<Wait> Play() => Upgrade();

    // The day clock stops once the upgrade is bought, so only the countdown moves.
    private static IEnumerator<Wait> Upgrade()
    {
        yield return Wait.Until(static () => Singleton<DeathGame>.IsAwake);
        DataManager data = DataManager.Instance;
        data.AddMoney(SampleMoney - data.Money);
        ScreenUpgradeParameters screen = GUIController.Instance.FoundScreen<ScreenUpgradeParameters>()!;
        yield return Wait.Until(() => screen.IsShowed && screen.UpgradeButtons.Count > 0);

        // One level below the top, so the bought upgrade lasts well past the shot however slowly the frames come.
        UpgradeButton row = screen.UpgradeButtons[0];
        while (data.GetUpgradeInfo(row.TypeModificator) is { } record && record.Level < record.MaxLevel - 1)
        {
            data.UpgradeModificator(row.TypeModificator);
        }

        row.UpdateInfo();
        row.Upgrade();
        GameManager.Instance.SetStateGame(StateGameEnum.Pause);
    }
}
