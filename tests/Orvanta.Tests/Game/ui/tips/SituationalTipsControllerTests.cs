/*
 * Drives the tips controller on a bare host with two recording screens, so that its rules show
 * without the game's own scenes. Show hands the controller a record with two callbacks that write
 * to one list, and the tests read that list to learn which actions ran and in what order. Inside
 * and Outside are tap points chosen against a target box built in the constructor. Close waits out
 * the tap lock before it taps, while tests of the lock itself count the seconds by hand.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Ui.Tips;

/// <summary>One tip at a time over the screens: its tap lock, the ways it closes, its queue and the time it holds.</summary>
public sealed class SituationalTipsControllerTests : ScreensFixture
{
    /// <summary>
    /// Lies well clear of the target box, which ends at 300 across and 400 up.
    /// </summary>
    private static readonly Vector2 Outside = new(540f, 1800f);

    private readonly SituationalTipsController tips;
    private readonly RectNode target;
    /// <summary>
    /// Callback names in the order they ran, such as "a click" and then "a end".
    /// </summary>
    private readonly List<string> ran = [];

    public SituationalTipsControllerTests()
    {
        tips = Host.Runtime.CreateNode("tips").Add<SituationalTipsController>();
        TipsLayout.Build(Host.Runtime, tips, Manager);
        Node box = Host.Runtime.CreateNode("target", Manager.Node);
        target = RectNode.Of(box);
        // Anchors and pivot sit at the corner, so the position and size read directly as a box
        // from (100, 300) to (300, 400), with Inside at its centre.
        target.AnchorMin = Vector2.Zero;
        target.AnchorMax = Vector2.Zero;
        target.Pivot = Vector2.Zero;
        target.AnchoredPosition = new Vector2(100f, 300f);
        target.SizeDelta = new Vector2(200f, 100f);
        // The order matters: the tab is Screens[0] and the popup Screens[1] further down. The
        // popup's scale effect gives it a fade that takes time to end.
        Start(Screen<RecordingScreen>("tab"), Screen<RecordingScreen>("popup", ScreenLayer.Popup, setUp: popup => popup.fadeEffect = GUIScreen.EffectType.Scale));
    }

    private static Vector2 Inside => new(200f, 350f);

    [Fact]
    public void TapsInTheFirstTwoSecondsOfRealTimeAreIgnoredAndALaterTapClosesTheTip()
    {
        Show(Record(1, pause: true), "a");
        Host.RunSeconds(1.5);
        // The tip has stopped game time, so a lock that counted scaled time would never run out.
        Assert.Equal(0f, Host.Runtime.Time.TimeScale);

        Host.Tap(Outside);
        Assert.True(tips.IsTipShown);
        Assert.Empty(ran);

        // Brings the total to 2.1 seconds, just past the two-second lock.
        Host.RunSeconds(0.6);
        Host.Tap(Outside);
        Host.RunSeconds(0.3);

        Assert.False(tips.IsTipShown);
        Assert.Equal(["a end"], ran);
        Assert.Equal(1f, Host.Runtime.Time.TimeScale);
    }

    /// <summary>
    /// A text tip closes at a tap anywhere, masked or not, unless it needs its action on click;
    /// then only a tap on the highlight closes it. A dialog closes through its button alone. The
    /// click action runs just for the button and for the highlight that needs it.
    /// </summary>
    [Theory]
    [InlineData(TipType.OnlyText, false, false, "outside", "a end")]
    [InlineData(TipType.OnlyText, false, false, "centre", "a end")]
    [InlineData(TipType.OnlyText, true, false, "inside", "a end")]
    [InlineData(TipType.OnlyText, true, false, "outside", "a end")]
    [InlineData(TipType.OnlyText, true, true, "outside", "")]
    [InlineData(TipType.OnlyText, true, true, "inside", "a click, a end")]
    [InlineData(TipType.Dialog, false, false, "outside", "")]
    [InlineData(TipType.Dialog, false, false, "button", "a click, a end")]
    [InlineData(TipType.Dialog, true, false, "inside", "")]
    public void ATapClosesTheTipOnlyWhereItsKindAllows(TipType type, bool masked, bool actionOnClick, string where, string actions)
    {
        AddSituationalTips record = Record(1, type: type);
        record.maskTargetRectTransform = masked ? target : null;
        record.isNeedActionOnClick = actionOnClick;
        Show(record, "a");
        Host.RunSeconds(2.1);

        Host.Tap(where switch
        {
            "inside" => Inside,
            "centre" => new Vector2(540f, 960f),
            "button" => RectNode.Of(tips.currentTip!.dialogButton.Node).ScreenRect.Center,
            _ => Outside,
        });
        Host.RunSeconds(0.3);

        Assert.Equal(actions, string.Join(", ", ran));
        // No action in the list has to mean that the tip is still open.
        Assert.Equal(actions.Length == 0, tips.IsTipShown);
    }

    [Fact]
    public void TheBackKeyEndsATipAtOnceWithItsActionsAndTimeRunsAgain()
    {
        Show(Record(1, pause: true), "a");
        Host.RunSeconds(0.5);

        // Comes 0.5 seconds in, while taps are still locked out, and runs the click action as well
        // as the end action.
        Host.Back();

        Assert.Equal(["a click", "a end"], ran);
        Assert.False(tips.IsTipShown);
        Assert.Equal(1f, Host.Runtime.Time.TimeScale);
        Assert.False(tips.HideForce());
    }

    [Fact]
    public void TipsQueueInTurnAndARecordAskedForTwiceShowsOnce()
    {
        AddSituationalTips first = Record(1, pause: true);
        AddSituationalTips second = Record(2);
        Show(first, "a");
        Show(second, "b");
        // The first record is already asked for and the second has been too, so neither repeat may
        // leave its "again" name in the list.
        Show(first, "a again");
        Show(second, "b again");

        Close();
        Assert.True(tips.IsTipShown);
        // The second record does not pause, so time must run again although a tip is still up.
        Assert.Equal(1f, Host.Runtime.Time.TimeScale);
        Close();
        // Gives a wrongly queued repeat time to appear before the list is checked.
        Host.RunSeconds(3);

        Assert.Equal(["a end", "b end"], ran);
        Assert.False(tips.IsTipShown);
    }

    [Fact]
    public void TimeStaysStoppedAfterAPausingTipWhileAnotherHolderStillHoldsIt()
    {
        // Any behaviour can hold the time stop; this one has no other part in the test.
        Behaviour question = Host.Runtime.CreateNode("question").Add<CanvasGroup>();
        Show(Record(1, pause: true), "a");
        Host.RunFrames(3);
        TimeStop.Hold(question);

        Close();
        Assert.Equal(0f, Host.Runtime.Time.TimeScale);

        TimeStop.Release(question);
        Assert.Equal(1f, Host.Runtime.Time.TimeScale);
    }

    [Fact]
    public void ASituationTipWaitsWhileSituationsAreHeldButAChainStepDoesNot()
    {
        tips.HoldSituations = true;
        Show(Record(TutorStep.Shield), "shield");
        Show(Record(TutorStep.FirstStart, type: TipType.Dialog), "first");
        Host.RunFrames(3);
        // The shield tip was asked for first and is a text tip, so the dialog type proves that the
        // chain step passed it.
        Assert.Equal(TipType.Dialog, tips.currentTip!.curTipType);

        Host.RunSeconds(2.1);
        Host.Tap(RectNode.Of(tips.currentTip.dialogButton.Node).ScreenRect.Center);
        Host.RunSeconds(1);
        Assert.False(tips.IsTipShown);

        tips.HoldSituations = false;
        Host.RunFrames(3);
        // The held tip was kept, not dropped, and opens without being asked for again.
        Assert.True(tips.IsTipShown);
    }

    [Fact]
    public void ATipWaitsWhileAPopupCoversItsScreenUntilItHasFadedOut()
    {
        AddSituationalTips record = Record(TutorStep.Shield);
        // Listing the record on the tab ties the tip to that screen, which the popup then covers.
        Manager.Screens[0].situationalTipsList.Add(record);
        Manager.ShowScreen(Manager.Screens[1]);
        Show(record, "shield");
        Host.RunFrames(5);
        Assert.False(tips.IsTipShown);

        Manager.HideScreen(Manager.Screens[1]);
        Host.RunFrames(3);
        // After three frames the popup is still fading, and the tip must wait for the end of the
        // fade, not for its start.
        Assert.False(tips.IsTipShown);

        Host.RunSeconds(0.4);
        Assert.True(tips.IsTipShown);
    }

    private static AddSituationalTips Record(int step, TipType type = TipType.OnlyText, bool pause = false) =>
        new() { IdSituationalTip = step, message = "tutor_4", tipType = type, isNeedPause = pause };

    private void Show(AddSituationalTips record, string name) =>
        tips.ShowTip(record, () => ran.Add(name + " click"), () => ran.Add(name + " end"));

    private void Close()
    {
        // A tap during the lock would be ignored, so this waits until the tip takes taps. The tap
        // lands outside, so it suits text tips; a dialog needs its button.
        Host.RunUntil(() => tips.IsTipShown && tips.isCanHide, 600);
        Host.Tap(Outside);
        Host.RunSeconds(0.5);
    }
}
