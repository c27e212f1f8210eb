/*
 * Fires bullets at planets, colonies, shields and rockets and checks deaths, dome damage, homing,
 * pausing and pooling. PlanetDefenseFixture supplies the host, store, pool and gun; the
 * constructor arms the gun and sets the population, and Fire takes a bullet from the pool and
 * launches it. Some tests hand over a collision directly, while others run frames and let the
 * physics find it. A planet view has to exist before a bullet is fired.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Defense;

public sealed class BulletGunTests : PlanetDefenseFixture
{
    private const long Deaths = 5_000;
    private const long People = 1_000_000;

    /// <summary>
    /// The maximum is ten times the current population, so the starting figure lies well inside it.
    /// </summary>
    public BulletGunTests()
    {
        ArmGun(Deaths);
        Store.LastDayInfo().Population = People;
        Run.MaxPopulation = People * 10;
    }

    /// <summary>
    /// Names what the bullet meets, because colliders exist only once a view is built and cannot be
    /// written in InlineData.
    /// </summary>
    public enum Struck
    {
        Body,
        Colony,
        DomedColony,
        Shield,
        Rocket,
    }

    [Theory]
    [InlineData(false, Struck.Body, Deaths, 100f)]
    [InlineData(false, Struck.Shield, 0L, 100f)]
    [InlineData(false, Struck.Rocket, 0L, 100f)]
    [InlineData(true, Struck.Body, 0L, 100f)]
    [InlineData(true, Struck.Colony, Deaths, 100f)]
    [InlineData(true, Struck.DomedColony, 0L, 90f)]
    public void WhatTheBulletMeetsDecidesTheHit(bool onMars, Struck struck, long killed, float domeHealth)
    {
        Run.countColony = 2;
        // Dome 1 covers the colony at index 1, leaving index 0 bare. A hit on the domed colony
        // takes the dome from 100 to 90 and kills nobody.
        Run.domeStateData.Add(new DomeStateData { id = 1, health = 100f, isHealth = true });
        Planet3D view = onMars ? View<PlanetMars3D>(PlanetTemplates.Mars) : View<PlanetEarth3D>(PlanetTemplates.Earth);
        (view as PlanetMars3D)?.Init();
        Collider other = struck switch
        {
            Struck.Body => view.planet!.Get<Collider>()!,
            Struck.Colony => ((PlanetMars3D)view).Colonies[0].colonyTransform!.Get<Collider>()!,
            Struck.DomedColony => ((PlanetMars3D)view).Colonies[1].colonyTransform!.Get<Collider>()!,
            Struck.Shield => view.shieldTransform!.Get<Collider>()!,
            _ => Launch(view, 10f).Node.Get<Collider>()!,
        };
        BulletGun bullet = Fire(new Vector3(0f, 0f, 8f), Vector3.Zero);

        // Calling the handler directly leaves the flight out of it, so the collider alone decides
        // the result.
        bullet.OnCollisionEnter(new Collision(bullet.Node.Get<Collider>()!, other, other.Node.Position, Vector3.UnitZ));

        Assert.Equal(People - killed, Store.LastDayInfo().Population);
        // The dome is read in the Earth cases too, where it must stay at 100.
        Assert.Equal(domeHealth, Store.GetDomeInfo(1)!.health);
        Assert.False(bullet.IsActivity);
        Assert.True(bullet.explosionTransform!.ActiveSelf);
    }

    [Fact]
    public void AFlyingBulletHitsEarthThroughThePhysicsAndGoesBackToThePool()
    {
        View<PlanetEarth3D>(PlanetTemplates.Earth);
        BulletGun bullet = Fire(new Vector3(0f, 0f, 8f), Vector3.Zero);

        // The target is 8 units away and the flight is set to last 1 second, so 1.2 seconds covers
        // the hit.
        Host.RunSeconds(1.2);

        Assert.Equal(People - Deaths, Store.LastDayInfo().Population);
        // The explosion outlives the hit, so the node is given 4.1 more seconds before it must be
        // inactive.
        Host.RunSeconds(4.1);
        Assert.False(bullet.Node.ActiveSelf);
    }

    [Fact]
    public void TheRaisedShieldEndsTheBulletAndNobodyDies()
    {
        PlanetEarth3D earth = View<PlanetEarth3D>(PlanetTemplates.Earth);
        earth.StartShield();
        // The shield gets 0.3 seconds to come up before the shot.
        Host.RunSeconds(0.3);
        BulletGun bullet = Fire(new Vector3(0f, 0f, 8f), Vector3.Zero);

        Host.RunSeconds(1.2);

        Assert.Equal(People, Store.LastDayInfo().Population);
        Assert.False(bullet.IsActivity);
    }

    [Fact]
    public void ABulletHomesOnTheFirstListedRocketAndBringsItDown()
    {
        PlanetEarth3D earth = View<PlanetEarth3D>(PlanetTemplates.Earth);
        RocketDefenseFly rocket = Launch(earth, 30f);
        // Homing takes its target from the planet's list, so the rocket must be added before the
        // bullet flies.
        earth.AddRocket(rocket);
        BulletGun bullet = Fire(new Vector3(0f, 0f, 8f), Vector3.Zero, 0.5f);

        // The frame limit ends the wait if the bullet never hits.
        Host.RunUntil(() => !bullet.IsActivity, 600);

        Assert.False(rocket.IsFlying);
        Assert.True(rocket.explosionTransform!.ActiveSelf);
        Assert.Null(earth.GetRocket());
        Assert.Equal(People, Store.LastDayInfo().Population);
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.001f, true)]
    public void HomingNeverPassesTheRocket(float speedTime, bool reaches)
    {
        View<PlanetEarth3D>(PlanetTemplates.Earth);
        // This rocket is never launched, so it stays exactly 3 units from the start.
        RocketDefenseFly target = Host.Runtime.CreateNode("parked rocket").Add<RocketDefenseFly>();
        target.Node.Position = new Vector3(0f, 3f, 8f);
        Planets.Planet!.AddRocket(target);
        var start = new Vector3(0f, 0f, 8f);
        BulletGun bullet = Fire(start, Vector3.Zero, speedTime);

        float travelled = 0f;
        for (int frame = 0; frame < 90; frame++)
        {
            Host.RunFrames(1);
            travelled = Vector3.Distance(start, bullet.Node.Position);
            // Checked after each frame, because an overshoot corrected later would not show at the
            // end.
            Assert.True(travelled <= 3f + 1e-4f, $"The bullet went {travelled} past a rocket 3 away.");
        }

        // The slow bullet must still be short of the rocket after 90 frames, and the fast one
        // within 0.001 of it.
        Assert.Equal(reaches, travelled > 3f - 1e-3f);
    }

    [Fact]
    public void ARepeatedPauseKeepsTheSavedVelocityAndTheBulletGoesOnAfterIt()
    {
        View<PlanetEarth3D>(PlanetTemplates.Earth);
        BulletGun bullet = Fire(new Vector3(0f, 0f, 8f), new Vector3(0f, 0f, -20f));
        Vector3 flying = bullet.rigidbody!.Velocity;
        Host.RunFrames(5);

        Game.SetStateGame(StateGameEnum.Pause);
        // The second pause finds a bullet already stopped; saving its velocity again would replace
        // the real one with zero.
        Game.SetStateGame(StateGameEnum.Pause);
        Vector3 held = bullet.Node.Position;
        Host.RunFrames(30);
        Assert.Equal(held, bullet.Node.Position);

        Game.SetStateGame(StateGameEnum.Game);
        // A repeated resume must not disturb the restored velocity either.
        Game.SetStateGame(StateGameEnum.Game);
        Assert.Equal(flying, bullet.rigidbody.Velocity);
        Host.RunFrames(1);
        Assert.NotEqual(held, bullet.Node.Position);
    }

    [Fact]
    public void APooledBulletFiredDuringAPauseResumesWithItsOwnVelocityNotAnEarlierFlights()
    {
        View<PlanetEarth3D>(PlanetTemplates.Earth);
        // The shot goes sideways past the planet, so the bullet ends by its age and not by a hit.
        BulletGun first = Fire(new Vector3(0f, 0f, 8f), new Vector3(30f, 0f, 8f));
        // This pause makes the bullet save a velocity, which must not leak into its next flight.
        Game.SetStateGame(StateGameEnum.Pause);
        Game.SetStateGame(StateGameEnum.Game);
        Host.RunSeconds(10.1);
        Assert.False(first.Node.ActiveSelf);

        Game.SetStateGame(StateGameEnum.Pause);
        BulletGun again = Fire(new Vector3(0f, 0f, 8f), new Vector3(0f, 0f, -2f));
        // The test means something only if the pool returns the same bullet.
        Assert.Same(first, again);
        Host.RunFrames(10);
        Assert.Equal(new Vector3(0f, 0f, 8f), again.Node.Position);

        Game.SetStateGame(StateGameEnum.Game);
        // From z 8 to z -2 is -10 units in 1 second, hence -10, with nothing left of the earlier
        // sideways speed.
        Assert.Equal(new Vector3(0f, 0f, -10f), again.rigidbody!.Velocity);
    }

    [Fact]
    public void EveryLaunchWeighsTheTemplatesMassTimesTheScaleSquared()
    {
        View<PlanetEarth3D>(PlanetTemplates.Earth);
        var template = new Template("heavy", node =>
        {
            // Scale 2 and mass 3 give 3 * 2 * 2 = 12.
            node.LocalScale = new Vector3(2f);
            node.Add<Rigidbody>().Mass = 3f;
            node.Add<SphereCollider>();
            node.Add<BulletGun>();
        });

        var masses = new List<float>();
        for (int shot = 0; shot < 3; shot++)
        {
            BulletGun bullet = Pool.InstantiateFromPool(template, new Vector3(0f, 0f, 8f), Quaternion.Identity, PoolType.Bullet)!.Get<BulletGun>()!;
            bullet.Init(new Vector3(50f, 0f, 8f), 1f, Gun);
            masses.Add(bullet.rigidbody!.Mass);
            // The wait returns the bullet to the pool for the next shot. If the scale were applied
            // to the mass left from the last launch, the results would be 12, 48 and 192.
            Host.RunSeconds(10.1);
        }

        Assert.Equal([12f, 12f, 12f], masses);
    }

    /// <summary>
    /// Init comes after the pool has placed the bullet, since its velocity depends on the way from
    /// there to the target.
    /// </summary>
    private BulletGun Fire(Vector3 from, Vector3 target, float speedTime = 1f)
    {
        BulletGun bullet = Pool.InstantiateFromPool(BulletTemplates.Bullet, from, Quaternion.Identity, PoolType.Bullet)!.Get<BulletGun>()!;
        bullet.Init(target, speedTime, Gun);
        return bullet;
    }
}
