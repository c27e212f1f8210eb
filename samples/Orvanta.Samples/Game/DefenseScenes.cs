using System.Numerics;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>The planet's defense at play: Earth with its shield up, a rocket and a bullet in flight; Mars with its colonies' domes and a rocket.</summary>
public static class DefenseScenes
{
    public const string EarthName = "defense-earth";
    public const string MarsName = "defense-mars";

    private const float RocketSeconds = 3f;
    private const float BulletSeconds = 4f;
    private static readonly Vector3 Muzzle = new(0.35f, -1.3f, 6f);

    /// <summary>Earth with four satellites and the shield up, a rocket on its way out and a bullet on its way in.</summary>
    public static PlanetEarth3D BuildEarth(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ObjectsPool pool = Start(runtime);
        PlanetEarth3D earth = PlanetViewScenes.Make<PlanetEarth3D>(runtime, PlanetTemplates.Earth, pool);
        earth.CreateSatellite(4);
        earth.StartShield();
        earth.StartRocket(RocketSeconds);
        BulletGun bullet = pool.InstantiateFromPool(BulletTemplates.Bullet, Muzzle, Quaternion.Identity, PoolType.Bullet)!.Get<BulletGun>()!;
        bullet.Init(earth.Node.Position, BulletSeconds, new SampleStandIn(earth));
        return earth;
    }

    /// <summary>Mars with four colonies: two under standing domes, one dome being built, one worn away; a rocket on its way.</summary>
    public static PlanetMars3D BuildMars(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ObjectsPool pool = Start(runtime);

        // Written straight into the run in memory: a sample scene never saves over the player's profile.
        VardeluneData run = DataManager.Instance.GetCurrentData.VardeluneData;
        run.countColony = 4;
        run.domeStateData.Clear();
        run.domeStateData.Add(new DomeStateData { id = 0, health = 100f, isHealth = true });
        run.domeStateData.Add(new DomeStateData { id = 1, health = 40f, isHealth = true });
        run.domeStateData.Add(new DomeStateData { id = 2, activateDayId = run.lastDayInfo.id + 3, health = 100f });
        PlanetMars3D mars = PlanetViewScenes.Make<PlanetMars3D>(runtime, PlanetTemplates.Mars, pool);
        mars.Init();
        mars.StartRocket(RocketSeconds);
        return mars;
    }

    // Rockets and bullets fly only in the state Game.
    private static ObjectsPool Start(Runtime runtime)
    {
        SceneSpace.AddView(runtime);
        GameManager.Instance.SetStateGame(StateGameEnum.Game);
        return runtime.CreateNode("Pool").Add<ObjectsPool>();
    }
}
