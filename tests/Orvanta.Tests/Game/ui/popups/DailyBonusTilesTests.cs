/*
 * Renders a whole cycle of ScreenDailyBonus.TileState results as one string for a given day
 * counter and due flag. Letters is shared with DailyBonusPlayTests, which applies it to the tiles
 * on screen.
 */
using orvanta;

namespace Orvanta.Tests.Game.Ui.Popups;

public sealed class DailyBonusTilesTests
{
    /// <summary>
    /// Day counts the rewards taken: 3 with none due marks the third tile as taken and current.
    /// Once a reward is due, 7 wraps to the first tile and 10 to the fourth, and -2 is treated as
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, true, "C------")]
    [InlineData(3, true, "TTTC---")]
    [InlineData(3, false, "TTt----")]
    [InlineData(6, true, "TTTTTTC")]
    [InlineData(7, false, "TTTTTTt")]
    [InlineData(7, true, "C------")]
    [InlineData(10, true, "TTTC---")]
    [InlineData(-2, true, "C------")]
    public void TilesShowTheTakenDaysAndTodayAndAFinishedCycleUntilTheNextRewardIsDue(int day, bool due, string tiles) =>
        Assert.Equal(tiles, Letters(Enumerable.Range(0, DailyBonusConfig.CycleDays).Select(tile => ScreenDailyBonus.TileState(tile, day, due))));

    /// <summary>One letter a tile: T taken, t taken and current, C open and current, - closed.</summary>
    internal static string Letters(IEnumerable<(bool IsOpen, bool IsGet, bool IsCurrentDay)> tiles) => string.Concat(tiles.Select(tile => tile switch
    {
        (true, true, false) => 'T',
        (true, true, true) => 't',
        (true, false, true) => 'C',
        (false, false, false) => '-',
        _ => '?',
    }));
}
