using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>The game scene as it ships, on Earth's first level, with a run of a few months behind it and its statistics open.</summary>
internal sealed class StatisticsSample : EarthRunSample
{
    public const string Name = "statistics-sample";

    /// <summary>The days the sample plays before it opens the statistics: four samples after the start.</summary>
    public const int Days = 130;

    public static void Build(Runtime runtime) => BuildScene<StatisticsSample>(runtime, "Statistics");

    protected override IEnumerator<Wait> Play() => Open();

    private static IEnumerator<Wait> Open()
    {
        yield return Wait.Until(static () => Singleton<DeathGame>.IsAwake);
        yield return Wait.Until(static () => GameManager.Instance.CurrentStateGame == StateGameEnum.Game);
        TamblorController clock = DeathGame.Instance.TamblorController;
        while (DataManager.Instance.GetCurrentData.VardeluneData.lastDayId < Days && !clock.IsFinished)
        {
            clock.Click();
            yield return Wait.Frame;
        }

        GUIController.Instance.FoundScreen<ScreenTopBar>()!.OpenStatistics();
    }
}
