using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// One catastrophe running on its planet, each in a scene of its own: meteors on Earth, and Mars's sandstorm,
/// eruption, meteor shower, lava and solar flare, and the war, epidemic and industrial disaster it shares with
/// Earth. The planet is wired as the game scene's root wires it and is given the event as its day step gives it,
/// at the level's strength.
/// </summary>
public static class EffectScenes
{
    public const string MeteorName = "effect-meteor";
    public const string SandstormName = "effect-sandstorm";
    public const string EruptionName = "effect-eruption";
    public const string MeteorShowerName = "effect-meteor-shower";
    public const string MarstrasseName = "effect-marstrasse";
    public const string FlareName = "effect-flare-mars";
    public const string WarName = "effect-war-mars";
    public const string EpidemicName = "effect-epidemic-mars";
    public const string IndustrialName = "effect-industrial-mars";

    /// <summary>Earth under meteor waves of five meteors, a second apart.</summary>
    public static PlanetEarth3D BuildMeteor(Runtime runtime)
    {
        PlanetEarth3D earth = PlanetViewScenes.Make<PlanetEarth3D>(runtime, PlanetTemplates.Earth, Start(runtime));
        EffectStart.Add(earth, EventType.Meteor, new EventMeteorLevel { CountMeteor = 5, TimerWave = 1f });
        return earth;
    }

    public static PlanetMars3D BuildSandstorm(Runtime runtime) => Mars(runtime, EventType.Sandstorm, new EventLevel());

    /// <summary>Mars with four of its volcanoes erupting.</summary>
    public static PlanetMars3D BuildEruption(Runtime runtime) => Mars(runtime, EventType.Eruption, new EventEruptionLevel { countVulcane = 4 });

    /// <summary>Mars under five meteor showers.</summary>
    public static PlanetMars3D BuildMeteorShower(Runtime runtime) => Mars(runtime, EventType.MeteorShower, new EventMeteorShowerLevel { countMeteorShower = 5 });

    public static PlanetMars3D BuildMarstrasse(Runtime runtime) => Mars(runtime, EventType.Marstrasse, new EventLevel());

    /// <summary>Mars under the game screen, whose flare image the flare plays on.</summary>
    public static PlanetMars3D BuildFlare(Runtime runtime) =>
        Mars(runtime, EventType.SolarFlare, new EventLevel(), HudSample.AddScreens(runtime, [ScreenGame.Template()]));

    /// <summary>Mars under the explosions of a war's middle level, one every 1.5 s.</summary>
    public static PlanetMars3D BuildWar(Runtime runtime) => Mars(runtime, EventType.War, new EventWarLevel { timerBomb = 1.5f });

    /// <summary>Mars under five plague clouds.</summary>
    public static PlanetMars3D BuildEpidemic(Runtime runtime) => Mars(runtime, EventType.Epidemic, new EventEpidemicLevel { countCloud = 5 });

    /// <summary>Mars under the smog of an industrial disaster, in the accident's colour.</summary>
    public static PlanetMars3D BuildIndustrial(Runtime runtime) =>
        Mars(runtime, EventType.TechnogenicAccident, new EventTechnogenicAccidentLevel { colorCloud = new Color(0.45f, 0.4f, 0.3f, 0.8f) });

    private static PlanetMars3D Mars(Runtime runtime, EventType eventType, EventLevel level, GUIController? screens = null)
    {
        ObjectsPool pool = Start(runtime);
        PlanetMars3D mars = PlanetViewScenes.Make<PlanetMars3D>(runtime, PlanetTemplates.Mars, pool);
        mars.Init();
        EffectStart.Add(mars, eventType, level, screens);
        return mars;
    }

    // The effects that wait for play run only in the state Game.
    private static ObjectsPool Start(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        SceneSpace.AddView(runtime);
        GameManager.Instance.SetStateGame(StateGameEnum.Game);
        return runtime.CreateNode("Pool").Add<ObjectsPool>();
    }
}
