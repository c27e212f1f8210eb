using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>The game scene as it ships, on Earth's first level, running, with the rate-us window or the quit question over it.</summary>
internal sealed class PopupMomentsSample : EarthRunSample
{
    public const string RateUsName = "rate-us-sample";
    public const string QuitName = "quit-question-sample";

    /// <summary>The star the rate-us sample taps: the third, so three are lit.</summary>
    public const int TappedStar = 2;

    private bool rateUs;

    public static void BuildRateUs(Runtime runtime) => Build(runtime, rateUs: true);

    public static void BuildQuit(Runtime runtime) => Build(runtime, rateUs: false);

    protected override IEnumerator<Wait> Play() => Open();

    private static void Build(Runtime runtime, bool rateUs) =>
        BuildScene<PopupMomentsSample>(runtime, "Moment").rateUs = rateUs;

    // The sample skips the tutorial, so the overlay ends in the running game; the window then opens over it.
    private IEnumerator<Wait> Open()
    {
        yield return Wait.Until(static () => Singleton<DeathGame>.IsAwake);
        yield return Wait.Until(static () => GameManager.Instance.CurrentStateGame == StateGameEnum.Game);
        if (rateUs)
        {
            RateUsManager.ShowRateUsWindows(StateGameEnum.Game);
            RateUsManager.Instance.Stars!.Tap(TappedStar);
        }
        else
        {
            ScreenMessageExit exit = GUIController.Instance.FoundScreen<ScreenMessageExit>()!;
            GUIController.Instance.ShowScreen(exit);

            // The open question stops game time, which the shot waits for; the sample lets it run on.
            yield return Wait.Realtime(0.5f);
            TimeStop.Release(exit);
        }
    }
}
