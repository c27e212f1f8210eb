using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// The game scene as it ships on a profile that has not met a tip: the first start's dialog typing its text; the
/// chain answered on to its third step, the events tab lit with the finger on it; or, past the first start, the
/// first satellite lit under the shade with the finger on it.
/// </summary>
internal sealed class TutorSample : EarthRunSample
{
    public const string DialogName = "tutor-dialog-sample";
    public const string ChainName = "tutor-chain-sample";
    public const string SatelliteName = "tutor-satellite-sample";

    // Past the tip's tap lock, which runs on real time.
    private const float AnswerAfterSeconds = 2.2f;

    private bool firstStartSeen;
    private int answers;

    public static void BuildDialog(Runtime runtime) => BuildScene<TutorSample>(runtime, "Tutor dialog");

    public static void BuildChain(Runtime runtime) => BuildScene<TutorSample>(runtime, "Tutor chain").answers = 2;

    public static void BuildSatellite(Runtime runtime) => BuildScene<TutorSample>(runtime, "Tutor satellite").firstStartSeen = true;

    protected override void MarkTipsSeen(DataManager data)
    {
        if (firstStartSeen)
        {
            data.FinishTutor();
        }
    }

    // A tip holds game time, which is the clock the host's shot waits for; the sample lets it run on under the tip.
    protected override IEnumerator<Wait> Play()
    {
        yield return Wait.Until(static () => Singleton<DeathGame>.IsAwake && DeathGame.Instance.TipsController.IsTipShown);
        Run(KeepTimeRunning());
        SituationalTipsController tips = DeathGame.Instance.TipsController;
        for (int left = answers; left > 0; left--)
        {
            yield return Wait.Realtime(AnswerAfterSeconds);
            SituationalTip tip = tips.currentTip!;
            Button answer = tip.curTipType == TipType.Dialog ? tip.dialogButton : tip.maskControl.endShowButton;
            answer.OnClick.Invoke();
            yield return Wait.Until(() => tips.currentTip != tip && tips.IsTipShown);
        }
    }

    private IEnumerator<Wait> KeepTimeRunning()
    {
        while (true)
        {
            Time.TimeScale = 1f;
            yield return Wait.Frame;
        }
    }
}
