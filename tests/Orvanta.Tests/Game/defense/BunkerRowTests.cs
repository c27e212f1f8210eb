/*
 * Checks how BunkerState.ChooseRow picks days and chance from rows with falling thresholds.
 */
using orvanta;

namespace Orvanta.Tests.Game.Defense;

public sealed class BunkerRowTests
{
    /// <summary>
    /// The threshold must lie strictly above the share: 50 misses the 50 row and gets the 80 row,
    /// and 80 gets zeros.
    /// </summary>
    [Theory]
    [InlineData(30f, 5, 50f)]
    [InlineData(10f, 3, 90f)]
    [InlineData(79.9f, 10, 20f)]
    [InlineData(50f, 10, 20f)]
    [InlineData(80f, 0, 0f)]
    [InlineData(90f, 0, 0f)]
    public void TheLastRowWhoseThresholdLiesAboveTheShareWins(float share, int days, float chance)
    {
        List<BunkerHelper> rows =
        [
            new() { relationPopulation = 80f, dayActive = 10, changeStart = 20f },
            new() { relationPopulation = 50f, dayActive = 5, changeStart = 50f },
            new() { relationPopulation = 20f, dayActive = 3, changeStart = 90f },
        ];

        Assert.Equal((days, chance), BunkerState.ChooseRow(rows, share));
    }
}
