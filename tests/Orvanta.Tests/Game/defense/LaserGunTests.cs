/*
 * Fires the laser launcher at a planet, with or without a shield around it, and checks what each
 * shot reports through its callback. The launcher stands at z = 10 and the planet at the origin;
 * colliders and tags tell a shot what it has met. A report is true when the planet was reached and
 * false when the shield stopped the shot or nothing was met. Spent shots return to the object
 * pool, so the tests also check that a used shot starts again with fresh state.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Economy.Bonuses;
using Orvanta.Tests.Game.Foundation.Profile;

namespace Orvanta.Tests.Game.Defense;

public sealed class LaserGunTests : IDisposable
{
    private static readonly Color Colour = new(1f, 0.2f, 0.1f);

    private readonly TestHost host = new();
    private readonly Node planet;
    private readonly Node shield;
    private readonly LaserGunObject launcher;

    public LaserGunTests()
    {
        SingletonRuntime.Current = host.Runtime;
        ProfileStart.Start(host);
        ObjectsPool pool = host.Runtime.CreateNode("pool").Add<ObjectsPool>();

        planet = host.Runtime.CreateNode("planet");
        planet.Tag = Planet3D.PlanetTag;
        planet.Add<SphereCollider>().Radius = 1f;
        PlanetController planets = host.Runtime.CreateNode("planets").Add<PlanetController>();
        planets.Planet = planet.Add<Planet3D>();

        shield = host.Runtime.CreateNode("shield");
        shield.Tag = Planet3D.ShieldTag;
        // Twice the planet's radius, so a shot coming from outside meets the shield first.
        shield.Add<SphereCollider>().Radius = 2f;
        // Off by default; tests that need the shield switch it on.
        shield.SetActive(false);

        Node muzzle = host.Runtime.CreateNode("launcher");
        muzzle.Position = new Vector3(0f, 0f, 10f);
        launcher = muzzle.Add<LaserGunObject>();
        launcher.bulletGun = LaserTemplates.Shot;
        launcher.Connect(pool, planets);
        // With no chance to break through, a raised shield stops every shot unless a case sets
        // another value.
        SetBreach(0f);
    }

    public void Dispose()
    {
        SingletonRuntime.Current = null;
        host.Dispose();
    }

    [Theory]
    [InlineData(false, 0f, true)]
    [InlineData(true, 0f, false)]
    [InlineData(true, 2f, true)]
    public void TheShotReportsOnceWhetherItReachedThePlanetOrTheShieldStoppedIt(bool shieldUp, float breach, bool expected)
    {
        shield.SetActive(shieldUp);
        // A chance of 2 is above certainty, which takes the luck out of the case that breaks
        // through.
        SetBreach(breach);
        List<bool> reports = [];

        launcher.Shoot(Colour, reports.Add);
        host.RunUntil(() => reports.Count > 0, 300);
        LaserGun shot = host.Runtime.FindFirst<LaserGun>()!;
        Assert.Equal(Colour, shot.NewMaterialLaser!.GetColor(LaserMaterial.TintColor));
        Assert.False(shot.mainTransform!.ActiveSelf);
        Assert.True(shot.explosionTransform!.ActiveSelf);

        // On through the planet behind the shield, then the return to the pool: nothing more is reported.
        host.RunSeconds(14);
        Assert.Equal([expected], reports);
        Assert.False(shot.Node.ActiveSelf);
    }

    [Fact]
    public void AShotThatMeetsNothingReportsFailureWhenItGoesBackToThePool()
    {
        // Far out of reach, and the shield is off, so the flight can end only by the shot's
        // lifetime. That runs out between 11.5 and 12.5 seconds, and the failure is reported then
        // and not before.
        planet.Position = new Vector3(0f, 0f, -1_000f);
        List<bool> reports = [];

        launcher.Shoot(Colour, reports.Add);
        host.RunSeconds(11.5);
        Assert.Empty(reports);

        host.RunSeconds(1);
        Assert.Equal([false], reports);
        Assert.False(host.Runtime.FindFirst<ObjectsPool>()!.Node.Children[0].ActiveSelf);
    }

    [Fact]
    public void TwoLaunchesInQuickSuccessionFlyTwoShotsEachWithItsOwnCallback()
    {
        List<bool> first = [];
        List<bool> second = [];

        launcher.Shoot(Colour, first.Add);
        // Three frames later the first shot is still in flight, so the pool has to make a second
        // one. Each list must get its own report only, which would fail if the callback were kept
        // on the launcher.
        host.RunFrames(3);
        launcher.Shoot(new Color(0f, 1f, 0f), second.Add);
        host.RunUntil(() => second.Count > 0, 300);
        host.RunSeconds(5);

        Assert.Equal([true], first);
        Assert.Equal([true], second);
        Assert.Equal(2, host.Runtime.FindFirst<ObjectsPool>()!.Node.Children.Count);
    }

    [Fact]
    public void AShotComesBackFromThePoolWithItsStateReset()
    {
        shield.SetActive(true);
        List<bool> blocked = [];
        launcher.Shoot(Colour, blocked.Add);
        // Long enough for the blocked shot to return to the pool. The second launch then reuses
        // it, which the single pool child proves, and must not call the first callback again.
        host.RunSeconds(14);

        shield.SetActive(false);
        List<bool> reached = [];
        launcher.Shoot(Colour, reached.Add);
        host.RunSeconds(3);

        Assert.Equal([false], blocked);
        Assert.Equal([true], reached);
        Assert.Single(host.Runtime.FindFirst<ObjectsPool>()!.Node.Children);
    }

    private static void SetBreach(float chance) => BonusTables.Install(BonusStaticType.ShieldPenetration, chance);
}
