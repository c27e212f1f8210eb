using System.Numerics;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Ui.Tips;

/// <summary>A player's answers to the open tip: taps where it points once it takes taps, or the back key.</summary>
internal static class TipHand
{
    private const int MaxFrames = 600;

    /// <summary>Waits for a tip that takes taps, taps where it points and lets it go.</summary>
    public static void Answer(TestHost host, SituationalTipsController tips)
    {
        host.RunUntil(() => tips.IsTipShown && tips.isCanHide, MaxFrames);
        host.Tap(PointOf(tips.currentTip!));
        host.RunSeconds(0.5);
    }

    /// <summary>Where a player taps to close the tip: its dialog's button, else its highlight, else anywhere.</summary>
    public static Vector2 PointOf(SituationalTip tip)
    {
        if (tip.curTipType == TipType.Dialog)
        {
            return RectNode.Of(tip.dialogButton.Node).ScreenRect.Center;
        }

        Rect lit = RectNode.Of(tip.maskControl.maskRectTransform).ScreenRect;
        return lit.Width > 0f ? lit.Center : new Vector2(540f, 960f);
    }
}
