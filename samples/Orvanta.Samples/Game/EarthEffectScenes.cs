/*
 * Builds Earth scenes that differ in the event kind and level passed to the private Build, which
 * adds the view, sets the game state, makes the planet with its own pool and queues the event
 * through EffectStart. The event is enabled only when EffectStart starts, so the returned planet
 * does not have it yet. The flare scene also makes its own canvas and image first.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>Earth with one catastrophe running, at the strength of a middle level, for each of its effects.</summary>
public static class EarthEffectScenes
{
    public const string WarName = "effect-war";
    public const string EpidemicName = "effect-epidemic";
    public const string ClimateName = "effect-climate";
    public const string IndustrialName = "effect-industrial";
    public const string IceName = "effect-ice";
    public const string VolcanoName = "effect-volcano";
    public const string FlareName = "effect-flare-earth";

    private const int MiddleCount = 5;

    public static PlanetEarth3D BuildWar(Runtime runtime) => Build(runtime, EventType.War, new EventWarLevel { timerBomb = 1.5f });

    public static PlanetEarth3D BuildEpidemic(Runtime runtime) => Build(runtime, EventType.Epidemic, new EventEpidemicLevel { countCloud = MiddleCount });

    public static PlanetEarth3D BuildClimate(Runtime runtime) =>
        Build(runtime, EventType.ClimateCatastrophe, new EventClimateCatastropheLevel { countCloud = MiddleCount });

    public static PlanetEarth3D BuildIndustrial(Runtime runtime) =>
        Build(runtime, EventType.TechnogenicAccident, new EventTechnogenicAccidentLevel { colorCloud = new Color(0.45f, 0.4f, 0.3f, 0.8f) });

    public static PlanetEarth3D BuildIce(Runtime runtime) => Build(runtime, EventType.IceAge, new EventIceAgeLevel());

    public static PlanetEarth3D BuildVolcano(Runtime runtime) => Build(runtime, EventType.VolcanicActivity, new EventVolcanicActivityLevel());

    /// <summary>The flare lights an image stretched over the whole screen, as the game screen's does.</summary>
    public static PlanetEarth3D BuildFlare(Runtime runtime)
    {
        // Checked here as well as in Build, because the canvas nodes are created from the runtime
        // before Build is reached.
        ArgumentNullException.ThrowIfNull(runtime);
        Node canvas = runtime.CreateNode("Screen");
        canvas.Add<Canvas>();
        RectNode.Of(canvas).Stretch();
        Node flare = runtime.CreateNode("Solar flare", canvas);
        RectNode.Of(flare).Stretch();
        Image image = flare.Add<Image>();
        image.RaycastTarget = false;
        // Inactive from the outset, so the full-screen image does not cover the planet before the
        // flare begins.
        flare.SetActive(false);
        return Build(runtime, EventType.SolarFlare, new EventSolarFlareLevel(), image);
    }

    private static PlanetEarth3D Build(Runtime runtime, EventType kind, EventLevel level, Image? flare = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        SceneSpace.AddView(runtime);

        // The explosions go off only in the state Game.
        GameManager.Instance.SetStateGame(StateGameEnum.Game);
        PlanetEarth3D earth = PlanetViewScenes.Make<PlanetEarth3D>(runtime, PlanetTemplates.Earth, runtime.CreateNode("Pool").Add<ObjectsPool>());
        // Null for all kinds but the flare. EffectStart gets no screen manager here, so it leaves
        // this image in place, and it must be set before the event is enabled.
        earth.SolarFlareImage = flare;
        EffectStart.Add(earth, kind, level);
        return earth;
    }
}
