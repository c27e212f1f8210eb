using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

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
        PlanetEarth3D earth = Make<PlanetEarth3D>(runtime, PlanetTemplates.Earth, runtime.CreateNode("Pool").Add<ObjectsPool>());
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
        // Written straight into the run in memory: a sample scene never saves over the player's profile.
        VardeluneData run = DataManager.Instance.GetCurrentData.VardeluneData;
        run.countColony = 3;
        run.domeStateData.RemoveAll(dome => dome.id == DomedColony);
        run.domeStateData.Add(new DomeStateData { id = DomedColony, health = 100f, isHealth = true });
        PlanetMars3D mars = Make<PlanetMars3D>(runtime, PlanetTemplates.Mars, runtime.CreateNode("Pool").Add<ObjectsPool>());
        mars.Init();
        return mars;
    }

    /// <summary>
    /// Makes the planet view of a sample scene and wires it as the game scene's root would, with the pool given
    /// and a stand-in for the run; Mars gets a population model of its own.
    /// </summary>
    internal static T Make<T>(Runtime runtime, Template template, ObjectsPool pool)
        where T : Planet3D
    {
        T view = runtime.Instantiate(template).Get<T>()!;
        view.Pool = pool;
        view.Tips = new SampleStandIn(view);
        if (view is PlanetMars3D mars)
        {
            mars.Population = runtime.CreateNode("Population").Add<PopulationController>();
        }

        return view;
    }
}
