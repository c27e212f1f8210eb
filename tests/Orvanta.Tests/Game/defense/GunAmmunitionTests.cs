/*
 * Checks how large the gun's magazine is, what enlarging it costs and how shots come back with
 * real time. GunFixture gives an interval of 60 seconds and a base of 10 shots. Time is counted in
 * two ways: Start settles the time away once, with rounding, while a running gun counts whole
 * intervals and keeps the remainder. Away only moves the device clock, so a frame must run before
 * a running gun notices.
 */
using orvanta;

namespace Orvanta.Tests.Game.Defense;

public sealed class GunAmmunitionTests : IDisposable
{
    private readonly GunFixture f = new();

    public void Dispose() => f.Dispose();

    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 12)]
    [InlineData(3, 14)]
    [InlineData(4, 17)]
    [InlineData(5, 21)]
    [InlineData(6, 25)]
    [InlineData(7, 30)]
    public void TheMaximumGrowsByATenthAndAFifthPerAmmunitionLevel(int lvlBullet, int max)
    {
        // The expected values fit 10 times 1.2 for each level above the first, rounded only at the
        // end: level 5 is 20.7, so 21. Rounding at every level would give 20.
        f.Player.LvlBullet = lvlBullet;
        f.Start();

        Assert.Equal(max, f.Ammunition.MaxBullet);
    }

    [Theory]
    [InlineData(1, 130)]
    [InlineData(2, 169)]
    [InlineData(3, 220)]
    [InlineData(4, 286)]
    [InlineData(5, 371)]
    public void TheAmmunitionPriceGrowsByThreeTenthsPerLevel(int lvlBullet, int price)
    {
        // The prices fit 100 times 1.3 to the power of the level, rounded: level 3 is 219.7, so
        // 220.
        f.Player.LvlBullet = lvlBullet;
        f.Start();

        Assert.Equal(price, f.Gun.GetCostUpgradeBullet());
    }

    [Theory]
    [InlineData(0, 0.5, 0)]
    [InlineData(0, 0.6, 1)]
    [InlineData(0, 1.5, 2)]
    [InlineData(0, 2.5, 2)]
    [InlineData(3, 500, 10)]
    [InlineData(4, -3, 4)]
    [InlineData(10, 7, 10)]
    public void AtTheStartTheTimeAwayIsRoundedToShotsAndTheIntervalRestartsNow(int loaded, double intervalsAway, int expected)
    {
        // Halves go to the even number, so 0.5 gives 0 shots while 1.5 and 2.5 both give 2. A
        // negative time away takes nothing, and the total stops at 10.
        f.Start(loaded, intervalsAway);

        Assert.Equal(expected, f.Ammunition.Bullet);
        Assert.Equal(f.Now, f.IntervalStart);
        Assert.Equal(expected < 10, f.Gun.IsRegenerating);
    }

    [Fact]
    public void WhileRunningEachIntervalOfRealTimeAddsAShot()
    {
        f.Start();

        f.Away(0.9);
        f.Host.RunFrames(1);
        Assert.Equal(0, f.Ammunition.Bullet);

        f.Away(0.2);
        f.Host.RunFrames(1);
        Assert.Equal(1, f.Ammunition.Bullet);
        // 0.9 + 0.2 intervals make one shot and leave 0.1, so the new interval began 6 seconds
        // ago.
        Assert.Equal(f.Now.AddSeconds(-0.1 * GunFixture.Interval), f.IntervalStart);
    }

    [Theory]
    [InlineData(0, 3.4, 3, 0.4)]
    [InlineData(5, 1.0001, 6, 0.0001)]
    public void TimeAwayWhileRunningCountsEveryWholeIntervalAndKeepsTheRest(int loaded, double intervalsAway, int expected, double intervalsKept)
    {
        f.Start(loaded);

        f.Away(intervalsAway);
        f.Host.RunFrames(1);

        Assert.Equal(expected, f.Ammunition.Bullet);
        Assert.Equal(f.Now.AddSeconds(-intervalsKept * GunFixture.Interval), f.IntervalStart);

        // The kept part counts towards the next shot: 0.4 + 0.61 just passes one interval.
        f.Away(1 - intervalsKept + 0.01);
        f.Host.RunFrames(1);
        Assert.Equal(expected + 1, f.Ammunition.Bullet);
    }

    [Theory]
    [InlineData(0, 25.5)]
    [InlineData(9, 1.2)]
    public void ReachingTheMaximumWhileRunningStopsAndRestartsTheInterval(int loaded, double intervalsAway)
    {
        f.Start(loaded);

        f.Away(intervalsAway);
        f.Host.RunFrames(1);

        Assert.Equal(10, f.Ammunition.Bullet);
        Assert.False(f.Gun.IsRegenerating);
        // At the maximum the remainder is dropped, not kept: 9 shots and 1.2 intervals give 10
        // shots and a fresh interval.
        Assert.Equal(f.Now, f.IntervalStart);

        Assert.True(f.Store.SpendBullet(1));
        f.Away(1.01);
        f.Host.RunFrames(1);
        Assert.Equal(10, f.Ammunition.Bullet);
    }

    [Fact]
    public void AClockSetBackWhileRunningGivesNothingAndTheIntervalStartsAgain()
    {
        f.Start(2);

        // The saved start now lies 30 intervals ahead; unless it were moved back to now, no shot
        // would come until the clock caught up.
        f.Away(-30);
        f.Host.RunFrames(1);

        Assert.Equal(2, f.Ammunition.Bullet);
        Assert.Equal(f.Now, f.IntervalStart);
        Assert.True(f.Gun.IsRegenerating);

        f.Away(1.01);
        f.Host.RunFrames(1);
        Assert.Equal(3, f.Ammunition.Bullet);
    }

    [Fact]
    public void AShotFromFullAmmunitionStartsTheIntervalAtTheShot()
    {
        f.Start(10);
        f.Away(5);

        Assert.True(f.Store.SpendBullet(1));

        // The five intervals spent at full must not count, or the next frame would give the shot
        // straight back.
        Assert.Equal(f.Now, f.IntervalStart);
        f.Host.RunFrames(1);
        Assert.Equal(9, f.Ammunition.Bullet);
    }
}
