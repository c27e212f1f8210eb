/*
 * Drives the top bar's badge by direct calls and samples its scale at chosen moments of host time.
 * Checks made before any frame has run show what the call itself sets; those after RunSeconds show
 * what the tween did. The pop-in goes from 0 past 1 and settles at 1, and the take-down swells
 * from 1 before it shrinks to 0 and hides the node.
 */
using System.Numerics;
using orvanta;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>The top bar's death-multiplier badge: its text, its pop-in and shrink, and its timer.</summary>
public sealed class MultiplierBadgeTests : HudFixture
{
    private float Scale => Top.multiplierDeathTransform.LocalScale.X;

    [Theory]
    [InlineData(2f, "x2")]
    [InlineData(1.5f, "x1.5")]
    [InlineData(10f, "x10")]
    public void TheBadgeReadsXAndTheMultiplier(float multiplier, string text)
    {
        Top.ActivateMultiplierDeath(multiplier);

        Assert.Equal(text, Top.multiKoefText.Text);
        Assert.True(Top.multiplierDeathTransform.ActiveSelf);
    }

    [Fact]
    public void ShownAgainTheBadgeRestartsItsPopInFromNothing()
    {
        Top.ActivateMultiplierDeath(2f);
        Host.RunSeconds(0.25);
        Assert.InRange(Scale, 1.05f, ScreenTopBar.BadgeSwell);
        Host.RunSeconds(0.6);
        Assert.Equal(1f, Scale, 3);

        Top.ActivateMultiplierDeath(3f);
        // No frame has run since the call, so the call itself must put the scale back from 1 to 0.
        Assert.Equal(0f, Scale);
        Assert.Equal("x3", Top.multiKoefText.Text);
        Host.RunSeconds(0.5);
        Assert.Equal(ScreenTopBar.BadgeSwell, Scale, 1);
        Host.RunSeconds(0.3);
        Assert.Equal(1f, Scale, 3);
    }

    [Fact]
    public void TakenDownTheBadgeSwellsThenShrinksAwayAndHides()
    {
        Top.ActivateMultiplierDeath(2f);
        Host.RunSeconds(0.3);

        Top.DeactivateMultiplierDeath();
        // At 0.3 seconds the pop-in has not settled yet, so reading exactly 1 here means the
        // take-down sets its own starting scale.
        Assert.Equal(1f, Scale);
        Host.RunSeconds(0.5);
        Assert.Equal(ScreenTopBar.BadgeSwell, Scale, 1);
        Assert.True(Top.multiplierDeathTransform.ActiveSelf);
        // This is 1.4 seconds after the take-down, when the shrink is over and the node may be
        // hidden.
        Host.RunSeconds(0.9);
        Assert.Equal(0f, Scale, 3);
        Assert.False(Top.multiplierDeathTransform.ActiveSelf);
    }

    [Fact]
    public void TakingDownABadgeThatIsNotUpDoesNothing()
    {
        Top.DeactivateMultiplierDeath();
        Host.RunSeconds(1.5);
        Assert.False(Top.multiplierDeathTransform.ActiveSelf);
        Assert.False(Host.Runtime.Tweens.IsTweening(Top.multiplierDeathTransform));

        Top.ActivateMultiplierDeath(2f);
        Top.DeactivateMultiplierDeath();
        // One second in, the swell seen at half a second is past and the badge is shrinking.
        Host.RunSeconds(1.0);
        Vector3 shrinking = Top.multiplierDeathTransform.LocalScale;
        Top.DeactivateMultiplierDeath();
        Host.RunFrames(1);
        // A restart would begin again at scale 1 and grow, so a smaller scale one frame later
        // shows the first shrink going on.
        Assert.True(Top.multiplierDeathTransform.LocalScale.X < shrinking.X, "A second take-down restarted the shrink.");
    }

    [Fact]
    public void TheTimerFillsToTheShareOfTheMultipliersTimeLeft()
    {
        Top.ActivateMultiplierDeath(2f);
        Top.UpdateTimerMultiplier(0.25f);
        Assert.Equal(0.25f, Top.timerImage.FillAmount);
    }
}
