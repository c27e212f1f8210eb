using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// The game scene's HUD over the Earth view, to look at: the figures of a run well under way, three running-event
/// badges on the opened panel, the events tab with its rows, and a launch block part way through.
/// </summary>
internal sealed class HudSample : Behaviour
{
    public const string Name = "hud-sample";

    /// <summary>The launch block's days in all and still to run.</summary>
    public const int BlockDays = 20;
    public const int BlockDaysLeft = 7;

    // The bar shows the events and gun tabs and opens on the events tab: the other tabs' screens are left out.
    private static readonly string[] LaterTabs = [nameof(ScreenUpgradeParameters), nameof(ScreenStorage), nameof(ScreenAchievement)];

    private GUIController? screens;
    private EventController? events;

    public static void Build(Runtime runtime)
    {
        DataManager.Instance.Init("MainProfileOld", "MainProfile", clearProfileOnStart: false, DefaultProfile.Load(runtime.Resources, runtime.Log), "EN");
        PlanetViewScenes.BuildEarth(runtime);

        EventController events = runtime.CreateNode(nameof(EventController)).Add<EventController>();
        GUIController screens = AddScreens(runtime, [.. GameSceneScreens.Create().Where(screen => !LaterTabs.Contains(screen.Name))]);
        HudSample sample = runtime.CreateNode(nameof(HudSample)).Add<HudSample>();
        sample.screens = screens;
        sample.events = events;
    }

    /// <summary>A screen manager on a canvas over the whole window, making the given screens.</summary>
    public static GUIController AddScreens(Runtime runtime, Template[] templates)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        Node canvas = runtime.CreateNode("Canvas");
        canvas.Add<Canvas>();
        Node managerNode = runtime.CreateNode("Screens", canvas);
        RectNode.Of(managerNode).Stretch();
        GUIController manager = managerNode.Add<GUIController>();
        manager.screenPrefabs = templates;
        return manager;
    }

    /// <summary>A run of day 187 written into the run record in memory only, so a sample never saves over a profile.</summary>
    public static void FillRun(DataManager data)
    {
        ArgumentNullException.ThrowIfNull(data);
        VardeluneData run = data.GetCurrentData.VardeluneData;
        run.Money = 48_250;
        run.MaxPopulation = 8_000_000_000;
        run.lastDayId = 187;
        run.lastDayInfo.id = 187;
        run.lastDayInfo.Population = 5_412_306_118;
        run.lastDayInfo.Fertility = 1_204_500;
        run.lastDayInfo.Mortality = 1_873_210;
    }

    /// <summary>
    /// The HUD's model parts and a root holding them, connected as the game scene's root connects them; the run
    /// itself never starts.
    /// </summary>
    public static DeathGame Connect(GUIController screens, EventController events)
    {
        ArgumentNullException.ThrowIfNull(screens);
        ArgumentNullException.ThrowIfNull(events);
        Runtime runtime = screens.Runtime;
        PopulationController population = runtime.CreateNode(nameof(PopulationController)).Add<PopulationController>();
        NewsController news = runtime.CreateNode(nameof(NewsController)).Add<NewsController>();
        GunController gun = runtime.CreateNode(nameof(GunController)).Add<GunController>();
        PlanetController planets = runtime.CreateNode(nameof(PlanetController)).Add<PlanetController>();
        population.Connect(runtime.CreateNode(nameof(UpgradeController)).Add<UpgradeController>(), news, events);
        events.Connect(population, gun, planets);
        screens.FoundScreen<ScreenEvents>()!.Connect(events, population, runtime.CreateNode(nameof(SituationalTipsController)).Add<SituationalTipsController>());
        screens.FoundScreen<ScreenGame>()!.Connect(events);

        // Switched off, so the game manager finds no run to start on it.
        DeathGame root = runtime.CreateNode(nameof(DeathGame)).Add<DeathGame>();
        root.Enabled = false;
        root.EventController = events;
        root.GunController = gun;
        root.NewsController = news;
        gun.AddViewListener(screens.FoundScreen<ScreenModeDestroyer>()!);
        screens.FoundScreen<ScreenModeDestroyer>()!.Connect(gun, runtime.CreateNode(nameof(TamblorController)).Add<TamblorController>(), runtime.CreateNode("GunTips").Add<SituationalTipsController>(), screens.FoundScreen<ScreenMessage>()!);
        screens.FoundScreen<ScreenBottomBar>()!.Connect(screens, root);
        screens.FoundScreen<ScreenTopBar>()!.Connect(screens, planets, runtime.CreateNode(nameof(DefensePlanetController)).Add<DefensePlanetController>());
        return root;
    }

    // Made after the screen manager, so its screens exist by now.
    protected override void Start()
    {
        if (screens is null || events is null)
        {
            return;
        }

        DataManager data = DataManager.Instance;
        FillRun(data);
        BlockEventData block = data.GetCurrentData.VardeluneData.blockEventData;
        block.activate = true;
        block.countDay = BlockDays;
        block.endDayId = data.LastDayInfo().id + BlockDaysLeft - 1;
        ScreenGame game = screens.FoundScreen<ScreenGame>()!;
        ScreenTopBar top = screens.FoundScreen<ScreenTopBar>()!;
        ScreenBottomBar bottom = screens.FoundScreen<ScreenBottomBar>()!;

        Connect(screens, events);
        events.Init(EventConfigLoader.Load(Runtime.Resources, "config/events-earth-1.json", Runtime.Log));
        screens.ShowScreen(game);
        screens.ShowScreen(top);
        screens.ShowScreen(bottom);
        top.Init();
        bottom.Init();
        game.InitDisplay();
        top.InitDisplay();
        bottom.InitDisplay();

        game.AddEvent(EventType.War, string.Empty, 0);
        game.AddEvent(EventType.Epidemic, string.Empty, 3);
        game.AddEvent(EventType.Meteor, string.Empty, 12);
        game.DisplayContent();
        bottom.OnCountDamageChange(BlockDaysLeft / (float)BlockDays);
    }
}
