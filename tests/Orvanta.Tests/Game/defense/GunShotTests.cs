/*
 * Checks the damage of a hit, the course of a shot and the way the gun and the laser launcher
 * slide in and out. Each test hands GunFixture.Start rows of gun data, whose template makes the
 * visible model, and then runs host time so that coroutines and movements can advance. The game
 * mode decides whether a display call has any effect. Results are read from the nodes: position,
 * rotation, active state and whether they were destroyed.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Economy.Bonuses;

namespace Orvanta.Tests.Game.Defense;

public sealed class GunShotTests : IDisposable
{
    /// <summary>
    /// Hidden places are compared with world positions, shown ones with a local position of zero.
    /// </summary>
    private static readonly Vector3 GunHidden = new(0f, 0f, -5f);
    private static readonly Vector3 LaserHidden = new(0f, 0f, 5f);

    private readonly GunFixture f = new();
    private readonly Template bullet = new("Bullet", node => node.Add<BulletGun>());

    public void Dispose() => f.Dispose();

    [Theory]
    [InlineData(1_500, 2_999, 0f, new long[] { 1_000, 2_000 })]
    [InlineData(5_000, 5_999, 0.5f, new long[] { 5_000 })]
    [InlineData(4_000, 4_999, 3f, new long[] { 12_000 })]
    [InlineData(1_000, 2_999, 1.5f, new long[] { 2_000, 3_000 })]
    public void AHitKillsWholeThousandsOfTheRangeTimesTheDamageBonusOfAtLeastOne(long min, long max, float bonus, long[] expected)
    {
        // A range of 1,000 to 2,999 yields 1 or 2 thousand; times 1.5 that is 1.5 and 3, expected
        // as 2,000 and 3,000. A bonus below one counts as one, so 0 and 0.5 leave the damage
        // unchanged.
        BonusTables.Install(BonusStaticType.ProjectileDamage, bonus);
        GunInfo row = GunFixture.Row(1);
        (row.DeathPopulationMin, row.DeathPopulationMax) = (min, max);
        f.Start(0, 0, row);

        // With 400 draws it is practically certain that both values of a two-value range turn up;
        // sorting removes the effect of their order.
        long[] seen = [.. Enumerable.Range(0, 400).Select(_ => f.Gun.GetDeathShoot()).Distinct().Order()];

        Assert.Equal(expected, seen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheModelTurnsToARocketOrThePlanetAndFiresAPooledBulletAtThePlanetAfterATenthOfASecond(bool withRocket)
    {
        Node planetNode = f.Host.Runtime.CreateNode("planet");
        planetNode.Position = new Vector3(0f, 0f, -20f);
        Planet3D view = planetNode.Add<Planet3D>();
        f.Planets.Planet = view;
        Node rocket = f.Host.Runtime.CreateNode("rocket");
        rocket.Position = new Vector3(8f, 3f, -6f);
        if (withRocket)
        {
            view.AddRocket(rocket.Add<RocketDefenseFly>());
        }

        // Only the model's turn depends on the rocket; the bullet's target stays the position
        // given to Shoot.
        Vector3 aim = withRocket ? rocket.Position : planetNode.Position;
        f.Start(1, 0, GunFixture.Row(1, Model()));
        GunObject model = f.Gun.CurrentGunObject!;

        IEnumerator<Wait> shot = f.Gun.Shoot(planetNode.Position);
        model.Run(shot);
        f.Host.RunSeconds(0.05);
        // Half of the tenth of a second has passed, so no bullet may exist yet.
        Assert.Null(f.Host.Runtime.FindFirst<BulletGun>());

        f.Host.RunSeconds(0.1);
        BulletGun fired = f.Host.Runtime.FindFirst<BulletGun>()!;
        Assert.True(fired.IsActivity);
        Assert.Equal((planetNode.Position, 2.5f), (fired.Target, fired.SpeedTime));
        Assert.Equal(1, f.Host.Runtime.Settings.GetInt(nameof(StatisticValues.ShootN), 0));
        // Forward is the negative Z axis. A dot product of unit vectors above 0.999 allows about
        // 2.5 degrees of error.
        Vector3 facing = Vector3.Transform(-Vector3.UnitZ, model.Node.Rotation);
        Assert.True(Vector3.Dot(facing, Vector3.Normalize(aim - model.Node.Position)) > 0.999f);
    }

    [Fact]
    public void TheGunSlidesInOnlyInShootModeAndAnUpgradeSwapsItsModel()
    {
        Template second = Model("Gun2");
        f.Start(0, 0, GunFixture.Row(1, Model()), GunFixture.Row(2, second));
        GunObject first = f.Gun.CurrentGunObject!;
        // The mode is not Shoot yet, so the new model has to stay in its hidden place.
        f.Host.RunSeconds(0.1);
        AssertNear(GunHidden, first.Node.Position);

        f.Gun.GameMode = GameMode.Shoot;
        f.Gun.DisplayGun();
        f.Host.RunSeconds(0.6);
        AssertNear(Vector3.Zero, first.Node.LocalPosition);

        f.Gun.HideGun();
        f.Host.RunSeconds(0.6);
        AssertNear(GunHidden, first.Node.Position);

        f.Gun.DisplayGun();
        // Enough for the second row, which costs 400.
        f.Player.HardMoney = 1_000;
        f.Gun.UpgradeGun();
        f.Host.RunSeconds(1.5);
        Assert.True(first.Node.IsDestroyed);
        GunObject swapped = f.Gun.CurrentGunObject!;
        // The suffix marks a node instantiated from a template, here the second row's.
        Assert.Equal("Gun2(Clone)", swapped.Node.Name);
        AssertNear(Vector3.Zero, swapped.Node.LocalPosition);
    }

    [Fact]
    public void TheLauncherIsHiddenAndInactiveUntilShownInLaserMode()
    {
        Node launcher = f.Host.Runtime.CreateNode("launcher");
        // Assigned before Start, so that the gun already has its launcher when it is initialised.
        f.Gun.laserGun = launcher.Add<LaserGunObject>();
        f.Start();
        f.Host.RunSeconds(0.6);
        Assert.False(launcher.ActiveSelf);
        AssertNear(LaserHidden, launcher.Position);

        // Outside LaserShoot mode the call must leave the launcher off.
        f.Gun.DisplayLaser();
        f.Host.RunSeconds(0.6);
        Assert.False(launcher.ActiveSelf);

        f.Gun.GameMode = GameMode.LaserShoot;
        f.Gun.DisplayLaser();
        f.Host.RunSeconds(0.6);
        Assert.True(launcher.ActiveSelf);
        AssertNear(Vector3.Zero, launcher.LocalPosition);

        f.Gun.HideLaser();
        f.Host.RunSeconds(0.6);
        Assert.False(launcher.ActiveSelf);
        AssertNear(LaserHidden, launcher.Position);
    }

    /// <summary>
    /// Compares by distance, because movement in steps leaves small float errors.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// The builder runs for each instance made. The speed set here is what a fired bullet must
    /// carry as its SpeedTime.
    /// </summary>
    private Template Model(string name = "Gun1") => new(name, node =>
    {
        GunObject gun = node.Add<GunObject>();
        gun.bulletGun = bullet;
        gun.speed = 2.5f;
    });
}
