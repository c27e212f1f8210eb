using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>The game scene on Earth's first level with the ticker's reward offer open and counting down from 90 seconds.</summary>
internal sealed class NewsRewardSample : EarthRunSample
{
    public const string Name = "news-reward-sample";

    public static void Build(Runtime runtime) => BuildScene<NewsRewardSample>(runtime, "News reward sample");

    protected override IEnumerator<Wait> Play()
    {
        yield return Wait.Until(static () => Singleton<DeathGame>.IsAwake);
        yield return Wait.Until(static () => GameManager.Instance.CurrentStateGame == StateGameEnum.Game);

        GUIController.Instance.FoundScreen<ScreenBottomBar>()!.SetRewardPanel(false, 120_000, 90f, static () => { });
    }
}
