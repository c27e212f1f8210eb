using System.Numerics;
using orvanta;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace Orvanta.Samples;

/// <summary>
/// The events panel under the planet, to look at: the Earth level's rows in their views (normal, upgrading, top
/// level, locked) over a started profile, and the War launched a moment before, its laser on the way.
/// </summary>
internal sealed class EventsSampleScene : Behaviour
{
    public const string Name = "events-sample";

    /// <summary>The rows' panel reaches from here to the window's foot, below the planet, so every row shows.</summary>
    public const float PanelTop = 644f;

    private const float UpgradeSeconds = 3600f;

    private const long SampleMoney = 450_000;

    // Fired so that the shot is about half way to the planet one second into the scene.
    private const float LaunchSeconds = 0.75f;

    private static readonly Vector3 PlanetPosition = new(0f, 2.72f, 0f);
    private static readonly Vector3 MuzzlePosition = new(0.62f, 0.62f, 6f);

    private EventController? controller;
    private PopulationController? population;
    private ScreenEvents? screen;
    private PlanetController? planets;
    private GunController? gun;

    public static void Build(Runtime runtime)
    {
        DataManager.Instance.Init("MainProfileOld", "MainProfile", clearProfileOnStart: false, DefaultProfile.Load(runtime.Resources, runtime.Log), "EN");
        (PlanetController planets, GunController gun) = BuildPlanet(runtime);

        Node canvas = runtime.CreateNode("Canvas");
        canvas.Add<Canvas>();
        Caption(canvas, "events.title", ScreenEvents.PanelLeft + ScreenEvents.ListInset, 30f, EventButton.Width, 80f, 56f, TextAlignment.MiddleLeft);

        ScreenEvents events = runtime.CreateNode(nameof(ScreenEvents), canvas).Add<ScreenEvents>();
        GUIController gui = runtime.CreateNode("GUIController").Add<GUIController>();
        gui.currentScreens = [events];
        EventsSampleScene sample = runtime.CreateNode("Events sample").Add<EventsSampleScene>();
        sample.screen = events;
        sample.controller = runtime.CreateNode("EventController").Add<EventController>();
        sample.population = runtime.CreateNode("PopulationController").Add<PopulationController>();
        sample.planets = planets;
        sample.gun = gun;
    }

    // After the profile store has loaded the profile, the screen has built itself and the screen manager has taken it.
    protected override void Start()
    {
        if (controller is null || population is null || planets is null || gun is null)
        {
            return;
        }

        DataManager data = DataManager.Instance;
        EventConfig[] configs = EventConfigLoader.Load(Runtime.Resources, "config/events-earth-1.json", Runtime.Log);

        // Enough for most prices but not all, so both price colours show.
        data.AddMoney(SampleMoney - data.Money);
        if (Array.Find(configs, config => config.EventType == EventType.Epidemic)?.CreateEventLevel() is [EventLevel first, ..])
        {
            // Started a while ago, so the bar and the countdown show part of the way; an hour long, so the bar stays
            // where it is however slowly the shot's frames come.
            first.TimeUpgrade = UpgradeSeconds;
            data.GetEventDate(EventType.Epidemic).StartUpgrade(first.TimeUpgrade, Runtime.Clock.Now.AddSeconds(-first.TimeUpgrade * 0.4f));
        }

        if (Array.Find(configs, config => config.EventType == EventType.Meteor)?.CreateEventLevel() is { Count: > 0 } levels)
        {
            data.SetLevelEvent(EventType.Meteor, levels.Count);
        }

        population.Connect(Runtime.CreateNode(nameof(UpgradeController)).Add<UpgradeController>(), Runtime.CreateNode(nameof(NewsController)).Add<NewsController>(), controller);
        controller.Connect(population, gun, planets);
        if (screen is not null)
        {
            screen.SpanPanel(PanelTop, 1920f);
            screen.Connect(controller, population, Runtime.CreateNode(nameof(SituationalTipsController)).Add<SituationalTipsController>());
        }

        population.Init(new PlanetInfo { EventConfigs = configs });
        controller.Init(configs);
        Invoke(LaunchWar, LaunchSeconds);
    }

    private static (PlanetController Planets, GunController Gun) BuildPlanet(Runtime runtime)
    {
        SceneSpace.AddView(runtime, distance: 10f);

        ObjectsPool pool = runtime.CreateNode("Pool").Add<ObjectsPool>();
        PlanetEarth3D earth = runtime.Instantiate(PlanetTemplates.Earth, PlanetPosition, Quaternion.Identity).Get<PlanetEarth3D>()!;
        PlanetController planets = runtime.CreateNode("PlanetController").Add<PlanetController>();
        planets.Planet = earth;

        Node muzzle = runtime.CreateNode("Laser launcher");
        muzzle.Position = MuzzlePosition;
        LaserGunObject launcher = muzzle.Add<LaserGunObject>();
        launcher.bulletGun = LaserTemplates.Shot;
        launcher.Connect(pool, planets);
        GunController gun = runtime.CreateNode("GunController").Add<GunController>();
        gun.laserGun = launcher;
        return (planets, gun);
    }

    private void LaunchWar()
    {
        if (screen is not null && screen.EventButtons.FirstOrDefault(row => row.EventType == EventType.War) is { } war)
        {
            war.StartEvent();
        }
    }
}
