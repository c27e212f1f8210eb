namespace orvanta;

/// <summary>How the open tip is closed by a tap, and what its normal end does.</summary>
public sealed partial class SituationalTipsController
{
    // A tip that acts on a tap in its highlight closes only there; a dialog closes by its button; a bubble by any tap.
    private void WireTaps(SituationalTip tip, AddSituationalTips record, Action? onClick)
    {
        bool masked = record.maskTargetRectTransform is not null;
        if (masked && record.isNeedActionOnClick)
        {
            tip.maskControl.SetOnClickInMaskAction(() => Tapped(tip, onClick));
        }
        else if (record.tipType == TipType.Dialog)
        {
            tip.SetOnClickButtonAction(() => Tapped(tip, onClick));
        }
        else
        {
            tip.maskControl.SetOnEndShowClickAction(() => Tapped(tip, null));
            if (masked)
            {
                tip.maskControl.SetOnClickInMaskAction(() => Tapped(tip, null));
            }
        }
    }

    private void Tapped(SituationalTip tip, Action? click)
    {
        if (isCanHide && currentTip == tip && !tip.IsHiding)
        {
            OnEndShow(tip, click);
        }
    }

    // The step is read once the tip has gone, so a chained step reports the step that followed it.
    private void OnEndShow(SituationalTip tip, Action? click)
    {
        shownRecord = null;
        tip.Hide(() =>
        {
            if (currentTip == tip)
            {
                currentTip = null;
            }

            GameAnalytics.EndStepTutor(IdTutor);
        });
        TimeStop.Release(this);
        Action? end = OnEndShowAction;
        OnClickAction = null;
        OnEndShowAction = null;
        click?.Invoke();
        end?.Invoke();
    }
}
