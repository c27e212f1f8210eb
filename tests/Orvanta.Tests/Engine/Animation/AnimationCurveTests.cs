/*
 * Checks AnimationCurve.Evaluate for linear and smooth curves, including times outside the keys,
 * keys that share a time, and curves with one key or none. Expected values are worked out by hand
 * from the keys, which Add may receive in any order.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Animation;

public sealed class AnimationCurveTests
{
    /// <summary>
    /// The smooth curve is a cubic with flat ends. At 0.5 the halfway value 5 loses 20/3 * 0.125,
    /// giving 4.16667; at 2 the halfway value 15 gains 20/3 * 2 * 0.125, giving 16.66667.
    /// </summary>
    [Theory]
    [InlineData(CurveInterpolation.Linear, -1f, 0f)]
    [InlineData(CurveInterpolation.Linear, 0f, 0f)]
    [InlineData(CurveInterpolation.Linear, 0.5f, 5f)]
    [InlineData(CurveInterpolation.Linear, 1f, 10f)]
    [InlineData(CurveInterpolation.Linear, 2f, 15f)]
    [InlineData(CurveInterpolation.Linear, 3f, 20f)]
    [InlineData(CurveInterpolation.Linear, 9f, 20f)]
    [InlineData(CurveInterpolation.Smooth, -1f, 0f)]
    [InlineData(CurveInterpolation.Smooth, 0.5f, 4.16667f)]
    [InlineData(CurveInterpolation.Smooth, 1f, 10f)]
    [InlineData(CurveInterpolation.Smooth, 2f, 16.66667f)]
    [InlineData(CurveInterpolation.Smooth, 9f, 20f)]
    public void ACurveInterpolatesBetweenKeysAndHoldsItsEnds(CurveInterpolation interpolation, float time, float expected)
    {
        // Added out of order on purpose; the smooth middle key takes the slope (20 - 0) / 3 of its neighbours.
        AnimationCurve curve = new AnimationCurve(interpolation).Add(3f, 20f).Add(0f, 0f).Add(1f, 10f);

        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    /// <summary>
    /// With both slopes zero the curve is 3t² - 2t³, so 0.25 gives 0.1875 - 0.03125 = 0.15625.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.84375f)]
    public void TwoSmoothKeysEaseInAndOut(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.Smooth(0f, 0f, 1f, 1f).Evaluate(time), 5);

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.999f, 0.999f)]
    [InlineData(1f, 5f)]
    [InlineData(1.5f, 5f)]
    public void TwoKeysAtOneTimeMakeAJump(float time, float expected)
    {
        // Keys at the same time keep the order they were added in: the curve climbs to the first
        // and takes the second's value from exactly that time on.
        AnimationCurve curve = new AnimationCurve().Add(0f, 0f).Add(1f, 1f).Add(1f, 5f).Add(2f, 5f);

        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void AnEmptyCurveIsZeroAndASingleKeyIsConstant()
    {
        Assert.Equal(0f, new AnimationCurve().Evaluate(1f));
        // The lone key lies at 2, so the times 0 and 5 test the hold on both sides of it.
        Assert.Equal(7f, new AnimationCurve(CurveInterpolation.Smooth).Add(2f, 7f).Evaluate(0f));
        Assert.Equal(7f, new AnimationCurve(CurveInterpolation.Smooth).Add(2f, 7f).Evaluate(5f));
    }
}
