/*
 * Checks the ammunition rules of the store: clamping, spending, a changed maximum and the repair
 * timer. The constructor registers one recorder, each test sets the starting counts directly in
 * the run record, and the store call is then judged by three things: the stored count, the pairs
 * the recorder heard and whether a deferred save is pending.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation.RunRecord;

public sealed class BulletTests : RunRecordFixture
{
    private readonly BulletRecorder listener = new();

    public BulletTests()
    {
        Store.AddBulletListener(listener);
        // Registering the same listener twice must still give one call per change, which the
        // single-pair assertions below depend on.
        Store.AddBulletListener(listener);
    }

    [Theory]
    [InlineData(5, 10, 3, 8)]
    [InlineData(5, 10, 0, 5)]
    [InlineData(5, 10, 9, 10)]
    [InlineData(10, 10, 1, 10)]
    [InlineData(5, 10, -2, 3)]
    [InlineData(5, 10, -9, 0)]
    [InlineData(5, 10, int.MaxValue, 10)]
    [InlineData(5, 10, int.MinValue, 0)]
    public void AddingClampsToTheMaximumAndAlwaysTellsTheListeners(int bullets, int max, int added, int expected)
    {
        // Adding int.MaxValue to 5 must give the maximum of 10, not a wrapped negative sum that
        // would clamp to 0.
        SetAmmunition(bullets, max);

        Store.AddBullet(added);

        Assert.Equal(expected, Store.Bullet);
        // The pair is sent even when nothing changes, as with (5, 5) after adding 0.
        Assert.Equal([(expected, bullets)], listener.Calls);
        Assert.True(Store.IsInvoking());
    }

    [Theory]
    [InlineData(5, 3, true, 2)]
    [InlineData(5, 5, true, 0)]
    [InlineData(5, 0, true, 5)]
    [InlineData(5, 6, false, 5)]
    [InlineData(5, -1, false, 5)]
    public void SpendingTellsTheListenersOnlyWhenTheCountChanges(int bullets, int spent, bool result, int expected)
    {
        SetAmmunition(bullets, 10);

        Assert.Equal(result, Store.SpendBullet(spent));

        // Spending 0 succeeds and marks the profile but tells nobody, while a negative or too
        // large amount is refused and leaves no mark.
        Assert.Equal(expected, Store.Bullet);
        (int, int)[] told = expected == bullets ? [] : [(expected, bullets)];
        Assert.Equal(told, listener.Calls);
        Assert.Equal(result, Store.IsInvoking());
    }

    [Theory]
    [InlineData(8, 10, 5, 5)]
    [InlineData(8, 10, 8, 8)]
    [InlineData(8, 10, 20, 8)]
    [InlineData(0, 10, 0, 0)]
    public void ANewMaximumPullsTheCountDownAndTellsTheListeners(int bullets, int max, int newMax, int expected)
    {
        SetAmmunition(bullets, max);

        Store.SetMaxBullet(newMax);

        Assert.Equal((expected, newMax), (Store.Bullet, Store.BulletInfo.MaxBullet));
        Assert.Equal(expected >= newMax, Store.IsFullBullet());
        // Both halves carry the count after clamping, so lowering the maximum from 10 to 5 with 8
        // bullets reports (5, 5), not (5, 8).
        Assert.Equal([(expected, expected)], listener.Calls);
        Assert.True(Store.IsInvoking());
    }

    [Fact]
    public void ARemovedListenerHearsNoMore()
    {
        var other = new BulletRecorder();
        Store.AddBulletListener(other);
        SetAmmunition(1, 10);
        Store.AddBullet(1);
        Store.RemoveBulletListener(listener);
        Store.AddBullet(1);

        Assert.Equal([(2, 1)], listener.Calls);
        Assert.Equal([(2, 1), (3, 2)], other.Calls);
    }

    [Fact]
    public void TheRepairClockTakesTheDeviceTime()
    {
        var now = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Local);
        Host.Clock.Set(now);

        Store.CreateTimeRepairBullet();

        Assert.Equal(DateValue.ToLong(now), Store.GetTimerBullet());
        Assert.True(Store.IsInvoking());
    }

    /// <summary>
    /// Writes the record directly, so the setup itself reaches no listener and schedules no save.
    /// </summary>
    private void SetAmmunition(int bullets, int max)
    {
        Run.bulletInformation.Bullet = bullets;
        Run.bulletInformation.MaxBullet = max;
    }
}
