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
        AddView(runtime);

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
        AddView(runtime);
        // Written straight into the run record in memory: a sample scene never saves over the player's profile.
        VardeluneData run = DataManager.Instance.GetCurrentData.VardeluneData;
        run.countColony = 3;
        run.domeStateData.RemoveAll(dome => dome.id == DomedColony);
        run.domeStateData.Add(new DomeStateData { id = DomedColony, health = 100f, isHealth = true });
        PlanetMars3D mars = runtime.Instantiate(PlanetTemplates.Mars).Get<PlanetMars3D>()!;
        mars.Init();
        return mars;
    }

    /// <summary>The camera looking at the planet from the front, the sun and the starfield.</summary>
    internal static void AddView(Runtime runtime)
    {
        Node view = runtime.CreateNode("Camera");
        view.LocalPosition = new Vector3(0f, 0f, 7.5f);
        view.Add<Camera>().Background = Color.Black;

        DirectionalLight sun = runtime.CreateNode("Sun").Add<DirectionalLight>();
        sun.ShineAlong(new Vector3(0.7f, -0.3f, -0.65f));
        sun.Ambient = new Color(0.1f, 0.11f, 0.15f);
        PlanetTemplates.AddStars(runtime, new Vector2(26f, 44f));
    }
}
