using System.Numerics;
using Orvanta.Engine;
using orvanta;
using static orvanta.UiParts;

namespace Orvanta.Samples;

/// <summary>
/// The events panel under the planet, to look at: the Earth level's rows in their views (normal, upgrading, top
/// level, locked) over a started profile, and the War launched a moment before, its laser on the way.
/// </summary>
internal sealed class EventsSampleScene : Behaviour
{
    public const string Name = "events-sample";

    private const float PanelTop = 640f;
    private const float ListTop = 660f;
    private const float ListLeft = 40f;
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
        Caption(canvas, "events.title", ListLeft, 30f, 1000f, 80f, 56f).Alignment = TextAlignment.MiddleLeft;

        ScreenEvents events = Box(canvas, "ScreenEvents", 0f, 0f, 1080f, 1920f).Add<ScreenEvents>();
        Node panel = events.Node;
        Panel(panel, "Panel", 20f, PanelTop, 1040f, 1920f - PanelTop, Color.FromBytes(20, 25, 36));

        Node content = Box(panel, "Content", ListLeft, ListTop, EventRowTemplate.Width, 1920f - ListTop);
        content.Add<RectMask>();
        VerticalLayoutGroup column = content.Add<VerticalLayoutGroup>();
        column.Spacing = 16f;
        events.contentEvent = content;
        events.eventButtonPrefab = EventRowTemplate.Create();

        Image block = Panel(panel, "Block", ListLeft, 1780f, 1000f, 120f, Color.FromBytes(120, 30, 30));
        events.blockPanelTransform = block.Node;
        Caption(block.Node, "event.blocked", 0f, 0f, 600f, 120f, 40f);
        events.messageBlockText = Text(block.Node, "Days", 600f, 0f, 360f, 120f, 44f, TextAlignment.MiddleRight, bold: true);

        GUIController gui = runtime.CreateNode("GUIController").Add<GUIController>();
        gui.currentScreens = [events];
        EventsSampleScene sample = runtime.CreateNode("Events sample").Add<EventsSampleScene>();
        sample.screen = events;
        sample.controller = runtime.CreateNode("EventController").Add<EventController>();
        sample.population = runtime.CreateNode("PopulationController").Add<PopulationController>();
        sample.planets = planets;
        sample.gun = gun;
    }

    // After the profile store has loaded the profile and the screen manager has taken the screen.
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
            // Started a while ago, so the bar and the countdown show part of the way.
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
