/*
 * Checks that SeededRandom repeats its sequence for a seed and keeps to its bounds. The range
 * tests draw many values from one generator and compare them with the bounds, while the sequence
 * test compares whole lists built by Draw.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Core;

public sealed class SeededRandomTests
{
    [Fact]
    public void TheSameSeedGivesTheSameSequence()
    {
        Assert.Equal(Draw(new SeededRandom(42)), Draw(new SeededRandom(42)));
        Assert.NotEqual(Draw(new SeededRandom(42)), Draw(new SeededRandom(43)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 3)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MinValue, int.MinValue + 2)]
    public void WholeRangesReachBothEndsAndNothingBeyond(int min, int max)
    {
        var random = new SeededRandom(7);

        // The widest range here holds seven values (-3 to 3), so 500 draws leave ample room to
        // meet both ends. The fixed seed makes the outcome the same on each run.
        int[] draws = [.. Enumerable.Range(0, 500).Select(_ => random.Range(min, max))];

        Assert.All(draws, draw => Assert.InRange(draw, min, max));
        Assert.Contains(min, draws);
        Assert.Contains(max, draws);
    }

    [Fact]
    public void FloatRangesAndValueStayWithinTheirBounds()
    {
        var random = new SeededRandom(7);

        for (int i = 0; i < 1000; i++)
        {
            Assert.InRange(random.Range(-0.1f, 0.3f), -0.1f, 0.3f);
            // The width of this range overflows a float to infinity, so a plain min + (max - min)
            // * value would leave the bounds.
            Assert.InRange(random.Range(float.MinValue, float.MaxValue), float.MinValue, float.MaxValue);
            Assert.InRange(random.Value, 0f, 1f);
        }
    }

    [Fact]
    public void AnEmptyRangeGivesItsOnlyValue()
    {
        var random = new SeededRandom(1);

        Assert.Equal(5, random.Range(5, 5));
        Assert.Equal(2.5f, random.Range(2.5f, 2.5f));
    }

    [Fact]
    public void ReversedOrNonFiniteBoundsAreRefused()
    {
        var random = new SeededRandom(1);

        Assert.Throws<ArgumentOutOfRangeException>(() => random.Range(2, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Range(2f, 1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Range(float.NaN, 1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Range(0f, float.PositiveInfinity));
    }

    /// <summary>
    /// Cycles through the whole-number range, the float range and Value, so two generators match
    /// only if the three kinds of draw agree in order.
    /// </summary>
    private static List<float> Draw(SeededRandom random) =>
        [.. Enumerable.Range(0, 20).Select(i => i % 3 == 0 ? random.Range(0, 1000) : i % 3 == 1 ? random.Range(-1f, 1f) : random.Value)];
}
