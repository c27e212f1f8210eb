using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.RunRecord;
using Orvanta.Tests.Game.Simulation;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>A started profile store and the game scene's screens made from their real templates, connected as the scene's root connects them.</summary>
public abstract class HudFixture : RunRecordFixture
{
    /// <summary>The game scene's screens but the upgrades tab's, so the bar opens on the events tab.</summary>
    protected HudFixture()
        : this([], nameof(ScreenUpgradeParameters))
    {
    }

    /// <summary>
    /// The game scene's screens but those named in <paramref name="leftOut"/>, and <paramref name="laterScreens"/>
    /// besides; a later screen named as a game screen stands in for it.
    /// </summary>
    protected HudFixture(Template[] laterScreens, params string[] leftOut)
    {
        Events = Host.Runtime.CreateNode("EventController").Add<EventController>();
        Gun = Host.Runtime.CreateNode("GunController").Add<GunController>();
        Node canvas = Host.Runtime.CreateNode("Canvas");
        canvas.Add<Canvas>();
        Node managerNode = Host.Runtime.CreateNode("Screens", canvas);
        RectNode.Of(managerNode).Stretch();
        Screens = managerNode.Add<GUIController>();
        Screens.screenPrefabs = [.. GameSceneScreens.Create().Where(screen => !leftOut.Contains(screen.Name) && laterScreens.All(later => later.Name != screen.Name)), .. laterScreens];
        GunTips = Host.Runtime.CreateNode("GunTips").Add<SituationalTipsController>();
        TipsLayout.Build(Host.Runtime, GunTips, Screens);
        Host.RunFrames(1);

        NewsController news = Host.Runtime.CreateNode("NewsController").Add<NewsController>();
        PopulationController population = Host.Runtime.CreateNode("PopulationController").Add<PopulationController>().Connected(news, Events);
        PlanetController planets = Host.Runtime.CreateNode("PlanetController").Add<PlanetController>();
        Events.Connect(population, Gun, planets);
        ScreenEvents events = Screen<ScreenEvents>();
        events.Connect(Events, population, Host.Runtime.CreateNode("Tips").Add<SituationalTipsController>());
        Gun.AddViewListener(Screen<ScreenModeDestroyer>());
        Screen<ScreenModeDestroyer>().Connect(Gun, Host.Runtime.CreateNode("TamblorController").Add<TamblorController>(), GunTips, Screen<ScreenMessage>());

        // Switched off, so the game manager finds no run to start on it.
        Root = Host.Runtime.CreateNode("DeathGame").Add<DeathGame>();
        Root.Enabled = false;
        Root.EventController = Events;
        Root.GunController = Gun;
        Root.NewsController = news;
        Bottom.Connect(Screens, Root);
        Top.Connect(Screens, planets, Host.Runtime.CreateNode("DefensePlanetController").Add<DefensePlanetController>());
        Game.Connect(Events);
        Rates = Host.Runtime.CreateNode("RateController").Add<RateController>();
        Screen<ScreenWin>().Connect(Rates);
    }

    protected EventController Events { get; }

    protected GunController Gun { get; }

    /// <summary>The tips controller the gun-mode screen was connected to.</summary>
    protected SituationalTipsController GunTips { get; }

    /// <summary>The game's root, which holds the tool the tabs choose.</summary>
    protected DeathGame Root { get; }

    protected RateController Rates { get; }

    protected GUIController Screens { get; }

    protected ScreenGame Game => Screen<ScreenGame>();

    protected ScreenTopBar Top => Screen<ScreenTopBar>();

    protected ScreenBottomBar Bottom => Screen<ScreenBottomBar>();

    protected T Screen<T>()
        where T : GUIScreen => Screens.FoundScreen<T>() ?? throw new InvalidOperationException(typeof(T).Name + " was not made.");
}
