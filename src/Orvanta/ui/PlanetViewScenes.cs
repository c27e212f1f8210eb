using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The planet view on its own: Earth with its defense up, and Mars with three colonies, one of them domed.</summary>
public static class PlanetViewScenes
{
    public const string EarthName = "planet-earth";
    public const string MarsName = "planet-mars";

    private const int Satellites = 4;
    private const float RocketSeconds = 40f;
    private const int DomedColony = 1;

    /// <summary>Earth turning with four satellites, the shield up and two rockets on their way.</summary>
    public static PlanetEarth3D BuildEarth(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        SceneSpace.AddView(runtime);

        // Rockets fly only in the state Game; launched in any other they wait at their start.
        GameManager.Instance.SetStateGame(StateGameEnum.Game);
        runtime.CreateNode("Pool").Add<ObjectsPool>();
        PlanetEarth3D earth = runtime.Instantiate(PlanetTemplates.Earth).Get<PlanetEarth3D>()!;
        earth.CreateSatellite(Satellites);
        earth.StartShield();
        earth.StartRocket(RocketSeconds);
        earth.StartRocket(RocketSeconds * 1.4f);
        return earth;
    }

    /// <summary>Mars with the run's colony count at 3 and the second colony's dome standing.</summary>
    public static PlanetMars3D BuildMars(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        SceneSpace.AddView(runtime);
        // Written straight into the run record in memory: a sample scene never saves over the player's profile.
        VardeluneData run = DataManager.Instance.GetCurrentData.VardeluneData;
        run.countColony = 3;
        run.domeStateData.RemoveAll(dome => dome.id == DomedColony);
        run.domeStateData.Add(new DomeStateData { id = DomedColony, health = 100f, isHealth = true });
        PlanetMars3D mars = runtime.Instantiate(PlanetTemplates.Mars).Get<PlanetMars3D>()!;
        mars.Init();
        return mars;
    }
}
