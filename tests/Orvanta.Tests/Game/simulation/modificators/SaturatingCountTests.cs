/*
 * Pins down the conversion of float results to long counts and the addition of such counts, where
 * a value out of range must stop at the nearest limit instead of wrapping.
 */
using orvanta;

namespace Orvanta.Tests.Game.Simulation.Modificators;

public sealed class SaturatingCountTests
{
    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4, and NaN counts as 0.
    /// 0.49999997 would become 1 if 0.5 were added in float before truncating. 9.223372E18f is
    /// 2^63, one more than long.MaxValue, while the last row is the largest float below it and
    /// still converts exactly.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2L)]
    [InlineData(3.5f, 4L)]
    [InlineData(-2.5f, -2L)]
    [InlineData(12.5f, 12L)]
    [InlineData(0.49999997f, 0L)]
    [InlineData(float.NaN, 0L)]
    [InlineData(float.PositiveInfinity, long.MaxValue)]
    [InlineData(float.NegativeInfinity, long.MinValue)]
    [InlineData(float.MaxValue, long.MaxValue)]
    [InlineData(-float.MaxValue, long.MinValue)]
    [InlineData(9.223372E18f, long.MaxValue)]
    [InlineData(-9.223372E18f, long.MinValue)]
    [InlineData(9.2233715E18f, 9223371487098961920L)]
    public void RoundsHalfToEvenAndSaturates(float value, long expected) =>
        Assert.Equal(expected, SaturatingCount.Round(value));

    /// <summary>
    /// Only operands of the same sign can overflow; the two opposite limits add up to an exact -1.
    /// </summary>
    [Theory]
    [InlineData(40L, 2L, 42L)]
    [InlineData(long.MaxValue, 1L, long.MaxValue)]
    [InlineData(long.MaxValue, long.MaxValue, long.MaxValue)]
    [InlineData(long.MinValue, -1L, long.MinValue)]
    [InlineData(long.MaxValue, long.MinValue, -1L)]
    public void AddsWithoutWrapping(long left, long right, long expected) =>
        Assert.Equal(expected, SaturatingCount.Add(left, right));
}
