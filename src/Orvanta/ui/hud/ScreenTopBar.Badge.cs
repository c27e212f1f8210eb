using System.Globalization;
using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The top bar's death-multiplier badge: its text, its pop-in and shrink, and its timer.</summary>
public sealed partial class ScreenTopBar : IMultiplierDeathView
{
    /// <summary>The badge's pop-in: up to this scale, then back to 1; its leaving: up to it, then down to nothing.</summary>
    public const float BadgeSwell = 1.5f;
    public const float BadgeSwellSeconds = 0.5f;
    public const float BadgeSettleSeconds = 0.2f;
    public const float BadgeShrinkSeconds = 0.8f;

    /// <summary>Shows the badge with "x" and the multiplier, popping it in anew even when it is up already.</summary>
    public void ActivateMultiplierDeath(float countX)
    {
        multiKoefText.Text = "x" + countX.ToString(CultureInfo.InvariantCulture);
        isMultiplierShown = true;
        Node badge = multiplierDeathTransform;
        badge.SetActive(true);
        Runtime.Tweens.Kill(badge);
        badge.LocalScale = Vector3.Zero;
        Runtime.Tweens.Sequence()
            .Append(badge.Scale(BadgeSwell, BadgeSwellSeconds))
            .Append(badge.Scale(1f, BadgeSettleSeconds))
            .SetTarget(badge);
    }

    /// <summary>Swells the badge, then shrinks it away and hides it; nothing when it is not up.</summary>
    public void DeactivateMultiplierDeath()
    {
        if (!isMultiplierShown)
        {
            return;
        }

        // A pop-in still running would fight the shrink for the scale.
        isMultiplierShown = false;
        Node badge = multiplierDeathTransform;
        Runtime.Tweens.Kill(badge);
        badge.LocalScale = Vector3.One;
        Runtime.Tweens.Sequence()
            .Append(badge.Scale(BadgeSwell, BadgeSwellSeconds))
            .Append(badge.Scale(0f, BadgeShrinkSeconds))
            .SetTarget(badge)
            .OnComplete(() => badge.SetActive(false));
    }

    /// <summary>Fills the badge's timer to the share of the multiplier's time still to run.</summary>
    public void UpdateTimerMultiplier(float percent) => timerImage.FillAmount = percent;
}
