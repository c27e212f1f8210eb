/*
 * Waits for the game to be running, then endlessly feeds three event news keys in turn to the news
 * controller, pacing itself by the bottom bar's ticker.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>The game scene on Earth's first level with one event's news after another, so the ticker is nearly always typing.</summary>
internal sealed class NewsSample : EarthRunSample
{
    public const string Name = "news-sample";

    private static readonly string[] Keys = ["news.event.war.start.1", "news.event.epidemic.twothird.1", "news.event.meteor.start.2"];

    public static void Build(Runtime runtime) => BuildScene<NewsSample>(runtime, "News sample");

    protected override IEnumerator<Wait> Play()
    {
        yield return Wait.Until(static () => Singleton<DeathGame>.IsAwake);
        yield return Wait.Until(static () => GameManager.Instance.CurrentStateGame == StateGameEnum.Game);

        PanelNewsMessage ticker = GUIController.Instance.FoundScreen<ScreenBottomBar>()!.panelNewsMessage;
        // No end condition, so the routine never finishes by itself; the remainder wraps the index
        // 0, 1, 2, 0.
        for (int i = 0; ; i = (i + 1) % Keys.Length)
        {
            // Holds the next key back until the ticker reports its typing over.
            yield return Wait.Until(() => ticker.IsEndType);
            DeathGame.Instance.NewsController.SetNewMessage(new NewsMessage { typeNews = TypeNewsEnum.Event, partOne = Keys[i] }, true);
            yield return Wait.Seconds(0.5);
        }
    }
}
