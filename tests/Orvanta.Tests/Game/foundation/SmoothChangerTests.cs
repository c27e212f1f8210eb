/*
 * Checks the step size and the landing of the float and Int64 changers. Init sets the start,
 * newValue the target, and UpdateValue is then called until it returns false, with curValue
 * holding the position.
 */
using Helpers;

namespace Orvanta.Tests.Game.Foundation;

public sealed class SmoothChangerTests
{
    [Theory]
    [InlineData(10f, 0f)]
    [InlineData(0f, 10f)]
    [InlineData(0f, 0.01f)]
    [InlineData(-3.5f, 1234.5f)]
    [InlineData(0f, 1e9f)]
    [InlineData(1e30f, 0f)]
    public void AGlidingFloatLandsExactlyOnItsTarget(float start, float target)
    {
        var changer = new SmoothFloatChanger();
        changer.Init(start);
        changer.newValue = target;

        int updates = 0;
        while (changer.UpdateValue())
        {
            // The cap turns an endless glide into a failure. It is generous because 1e30 shrinking
            // by a fifteenth per update takes about a thousand updates just to reach 1. Near 1e9
            // floats lie 64 apart, so a small remaining step could round away without an exact
            // landing.
            Assert.True(++updates < 2000, $"Still gliding at {changer.curValue}.");
            Assert.InRange(changer.curValue, MathF.Min(start, target), MathF.Max(start, target));
        }

        Assert.Equal(target, changer.curValue);
        Assert.False(changer.UpdateValue());
    }

    [Fact]
    public void AGlidingFloatCoversAFifteenthOfTheWayPerUpdate()
    {
        var changer = new SmoothFloatChanger();
        changer.Init(0f);
        changer.newValue = 15f;

        Assert.True(changer.UpdateValue());
        Assert.Equal(1f, changer.curValue);
    }

    /// <summary>
    /// From 0 to 1,000,000 the steps are 200,000, then 160,000 of the remaining 800,000, then
    /// 128,000 of 640,000. From 0 to 3 the counter goes to 1 and then straight to 3. The landing
    /// update still returns true.
    /// </summary>
    [Theory]
    [InlineData(0L, 3L, new long[] { 1, 3 })]
    [InlineData(0L, -3L, new long[] { -1, -3 })]
    [InlineData(0L, 1_000_000L, new long[] { 200_000, 360_000, 488_000 })]
    [InlineData(10L, 9L, new long[] { 9 })]
    public void AGlidingCounterMovesAFifthOfTheWayAtLeastOne(long start, long target, long[] firstValues)
    {
        var changer = new SmoothInt64Changer();
        changer.Init(start);
        changer.newValue = target;

        foreach (long expected in firstValues)
        {
            Assert.True(changer.UpdateValue());
            Assert.Equal(expected, changer.curValue);
        }
    }

    /// <summary>
    /// The extreme rows have a distance that doesn't fit in an Int64, so a plain subtraction would
    /// overflow.
    /// </summary>
    [Theory]
    [InlineData(0L, 1_000_000L)]
    [InlineData(2_000_000_000L, -5L)]
    [InlineData(long.MinValue, long.MaxValue)]
    [InlineData(long.MaxValue, long.MinValue)]
    public void AGlidingCounterLandsOnItsTarget(long start, long target)
    {
        var changer = new SmoothInt64Changer();
        changer.Init(start);
        changer.newValue = target;

        int updates = 0;
        while (changer.UpdateValue())
        {
            Assert.True(++updates < 1000, $"Still gliding at {changer.curValue}.");
        }

        Assert.Equal(target, changer.curValue);
    }
}
