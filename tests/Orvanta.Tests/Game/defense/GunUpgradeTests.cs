/*
 * Checks what the two gun upgrades change, what they cost and what happens when the player cannot
 * pay. Each test starts the gun through GunFixture, sets the hard money, calls UpgradeBullet or
 * UpgradeGun and reads the player data, the ammunition, the probe's count and the shortage offer.
 */
using orvanta;

namespace Orvanta.Tests.Game.Defense;

public sealed class GunUpgradeTests : IDisposable
{
    private readonly GunFixture f = new();
    private readonly GunListenerProbe listener = new();

    public GunUpgradeTests()
    {
        // Added twice on purpose: the tests expect one notice per upgrade, so a repeated
        // registration must not count double.
        f.Gun.AddBulletTimerListener(listener);
        f.Gun.AddBulletTimerListener(listener);
    }

    public void Dispose() => f.Dispose();

    [Fact]
    public void AnAmmunitionUpgradeWithFullAmmunitionRaisesTheMaximumFirstSoItsShotCounts()
    {
        f.Start(10);
        f.Player.HardMoney = 1_000;
        // Reset after Start, so that only notices from the upgrade are counted.
        listener.Upgrades = 0;

        f.Gun.UpgradeBullet();

        // The upgrade also gives one shot. The maximum must rise from 10 to 12 first, or the old
        // limit would swallow that shot. The price is 130.
        Assert.Equal((11, 12), (f.Ammunition.Bullet, f.Ammunition.MaxBullet));
        Assert.Equal(2, f.Player.LvlBullet);
        Assert.Equal(870, f.Player.HardMoney);
        Assert.True(f.Gun.IsRegenerating);
        Assert.Equal(1, listener.Upgrades);
    }

    [Fact]
    public void AGunUpgradeWithFullAmmunitionAddsNoShotKeepsTheMaximumAndTellsTheListeners()
    {
        GunInfo bigger = GunFixture.Row(2);
        bigger.BasicCountBullet = 20;
        f.Start(10, 0, GunFixture.Row(1), bigger);
        f.Player.HardMoney = 1_000;
        listener.Upgrades = 0;

        f.Gun.UpgradeGun();

        // The new row's base of 20 does not reach the maximum at the upgrade; it stays at 10.
        Assert.Equal((10, 10), (f.Ammunition.Bullet, f.Ammunition.MaxBullet));
        Assert.Equal(2, f.Player.LvlGun);
        Assert.Same(bigger, f.Gun.GunInfo);
        // The price is that of the row being bought, 200 * 2 = 400, not of the current one.
        Assert.Equal(600, f.Player.HardMoney);
        Assert.Equal(1, listener.Upgrades);
        Assert.True(f.Gun.IsMaxUpgradeGun());

        // With no row left, a further call neither charges nor opens the offer.
        f.Gun.UpgradeGun();
        Assert.Equal(600, f.Player.HardMoney);
        Assert.False(f.Offer.IsShowed);
    }

    [Theory]
    [InlineData(false, 50, 80)]
    [InlineData(true, 50, 350)]
    [InlineData(true, 0, 400)]
    public void TooLittleHardMoneyChangesNothingAndOffersTheMissingAmount(bool gun, long hardMoney, long missing)
    {
        f.Start(3);
        f.Player.HardMoney = hardMoney;
        listener.Upgrades = 0;

        if (gun)
        {
            f.Gun.UpgradeGun();
        }
        else
        {
            f.Gun.UpgradeBullet();
        }

        Assert.Equal((1, 1), (f.Player.LvlGun, f.Player.LvlBullet));
        Assert.Equal(hardMoney, f.Player.HardMoney);
        Assert.Equal(3, f.Ammunition.Bullet);
        Assert.Equal(0, listener.Upgrades);
        Assert.True(f.Offer.IsShowed);
        // The offer names the gap, not the price: 130 - 50 = 80 for ammunition and 400 - 50 = 350
        // for the gun.
        Assert.Equal((missing, RewardTypeEnum.HardMoney), (f.Offer.MissingAmount, f.Offer.Currency));
    }
}
