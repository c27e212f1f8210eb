/*
 * Turns a tween's linear progress into eased progress, with one formula for each Ease. Evaluate
 * answers both ends before the switch, so the formulas see only values between 0 and 1.
 */
namespace Orvanta.Engine;

public static class Eases
{
    // The usual overshoot of the back eases, about 10 percent.
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// About 2.595. InOutBack halves its curve, and the larger factor makes up for that: the dip of
    /// about 0.2 becomes 0.1 again.
    /// </summary>
    private const float InOutOvershoot = Overshoot * 1.525f;

    /// <summary>
    /// The eased progress at <paramref name="t"/> (clamped to 0..1). Every ease gives exactly 0 at 0 and 1 at 1;
    /// the back eases leave 0..1 in between.
    /// </summary>
    public static float Evaluate(Ease ease, float t)
    {
        // The formulas alone would miss the ends: InExpo at 0 gives 2^-10, about 0.001.
        if (t <= 0f)
        {
            return 0f;
        }

        if (t >= 1f)
        {
            return 1f;
        }

        // The InOut eases switch formula at 0.5, where both halves meet. InOutQuad gives 0.125 at
        // 0.25 and 0.875 at 0.75.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - ((1f - t) * (1f - t)),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (Square((2f * t) - 2f) / 2f),
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => (1f - MathF.Cos(MathF.PI * t)) / 2f,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - Cube(1f - t),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f + (Cube((2f * t) - 2f) / 2f),
            Ease.InExpo => MathF.Pow(2f, (10f * t) - 10f),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f
                ? MathF.Pow(2f, (20f * t) - 10f) / 2f
                : (2f - MathF.Pow(2f, (-20f * t) + 10f)) / 2f,
            Ease.InBack => ((Overshoot + 1f) * t * t * t) - (Overshoot * t * t),
            Ease.OutBack => 1f + ((Overshoot + 1f) * Cube(t - 1f)) + (Overshoot * Square(t - 1f)),
            Ease.InOutBack => t < 0.5f
                ? Square(2f * t) * (((InOutOvershoot + 1f) * 2f * t) - InOutOvershoot) / 2f
                : ((Square((2f * t) - 2f) * (((InOutOvershoot + 1f) * ((t * 2f) - 2f)) + InOutOvershoot)) + 2f) / 2f,
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
        };
    }

    private static float Square(float x) => x * x;

    /// <summary>
    /// Keeps the sign, which InOutCubic needs: at 0.75 it gives 1 + (-0.125 / 2) = 0.9375.
    /// </summary>
    private static float Cube(float x) => x * x * x;
}
