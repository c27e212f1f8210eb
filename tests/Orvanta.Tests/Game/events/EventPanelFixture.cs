/*
 * Builds the events scene on the test host and gives derived tests short ways to drive and inspect
 * it. The constructor creates the nodes, connects them and runs two frames, but makes no rows. A
 * test first prepares wallet, flags and saved records, then calls Start, which creates the event
 * objects and the rows from the same configurations. After that it presses a row found with Row
 * and reads the outcome from the store and the run, or from the notification plan and analytics
 * log through Plans and Analytics.
 */
using System.Globalization;
using System.Text.Json;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Events;

/// <summary>
/// A started profile store with the population model, the events screen and the event controller, connected as the
/// game scene's root connects them.
/// </summary>
public abstract class EventPanelFixture : RunRecordFixture
{
    /// <summary>
    /// Price of skipping a full level-one upgrade. It shrinks with the time left: 50 of 100 seconds
    /// remaining cost 25.
    /// </summary>
    protected const int SpeedingPrice = 50;
    /// <summary>
    /// Length of the upgrade from level 1; the one from level 2 takes twice as long, 200 seconds.
    /// </summary>
    protected const float UpgradeSeconds = 100f;

    protected EventPanelFixture()
    {
        Controller = Host.Runtime.CreateNode("EventController").Add<EventController>();
        Population = Host.Runtime.CreateNode("PopulationController").Add<PopulationController>();
        Screen = Host.Runtime.CreateNode("ScreenEvents").Add<ScreenEvents>();
        ScreenBottomBar bar = Host.Runtime.CreateNode("ScreenBottomBar").Add<ScreenBottomBar>();
        EventsTab = bar.FoundButton<ButtonEvents>()!;
        // Tests read the animator's isActivate flag to see whether the tab was called.
        EventsTab.effectAnimator = EventsTab.Node.Add<Animator>();
        GUIController gui = Host.Runtime.CreateNode("GUIController").Add<GUIController>();
        gui.currentScreens = [Screen, bar];
        // The shortage screen exists only as a template here, so this must be set before
        // FoundScreen is asked for it below.
        gui.screenPrefabs = [new Template("ScreenNotEnoughMoney", node => node.Add<ScreenNotEnoughMoney>())];
        Tips = Host.Runtime.CreateNode("Tips").Add<SituationalTipsController>();
        Planets = Host.Runtime.CreateNode("PlanetController").Add<PlanetController>();
        Gun = Host.Runtime.CreateNode("GunController").Add<GunController>();
        NewsController news = Host.Runtime.CreateNode("News").Add<NewsController>();
        Population.Connect(Host.Runtime.CreateNode("Upgrades").Add<UpgradeController>(), news, Controller);
        // Population and Controller hold each other, so both nodes have to exist before either is
        // connected.
        Controller.Connect(Population, Gun, Planets);
        Population.AddEventViewListener(Screen);
        Screen.Connect(Controller, Population, Tips);
        Host.RunFrames(2);
        // Switched off, so the game manager finds no run to start on it.
        DeathGame root = Host.Runtime.CreateNode("DeathGame").Add<DeathGame>();
        root.Enabled = false;
        root.EventController = Controller;
        root.GunController = Gun;
        root.NewsController = news;
        bar.Connect(gui, root);
        Screen.ShortageOffer = gui.FoundScreen<ScreenNotEnoughMoney>();
        // While this flag is false the war costs nothing, so it is set here to make the configured
        // prices apply by default.
        Store.GetCurrentData.PlayerData.isFirstEvent = true;
    }

    protected ScreenEvents Screen { get; }

    protected EventController Controller { get; }

    protected PopulationController Population { get; }

    protected ButtonEvents EventsTab { get; }

    protected SituationalTipsController Tips { get; }

    protected PlanetController Planets { get; }

    protected GunController Gun { get; }

    protected DateTime Now => Host.Clock.Now;

    /// <summary>Three levels; level n launches for 100 n, upgrades for 1000 n over 100 n seconds.</summary>
    protected static EpidemicEventConfig Epidemic(bool enabled = true, bool locked = false) => new()
    {
        EventType = EventType.Epidemic,
        Enabled = enabled,
        IsLock = locked,
        costUnlock = 40,
        EventLevels = [.. Enumerable.Range(1, 3).Select(lvl => new EventEpidemicLevel
        {
            Lvl = lvl,
            CostStart = 100 * lvl,
            CostUpgrade = 1000 * lvl,
            TimeUpgrade = UpgradeSeconds * lvl,
            CostSpeedingUpgrade = SpeedingPrice,
        })],
    };

    /// <summary>
    /// The second level is the last one and therefore carries no upgrade price or time.
    /// </summary>
    protected static WarEventConfig War() => new()
    {
        EventType = EventType.War,
        EventLevels = [new EventWarLevel { Lvl = 1, CostStart = 250, CostUpgrade = 500, TimeUpgrade = 60f }, new EventWarLevel { Lvl = 2, CostStart = 500 }],
    };

    /// <summary>Makes the event objects of the enabled configurations, then the catalogue and its rows.</summary>
    protected void Start(params EventConfig[] configs)
    {
        // Saved levels and running upgrades must be in the store before this call, because the
        // rows show them as soon as they are made. A disabled configuration still gets a row, but
        // no event object behind it.
        Population.Init(new PlanetInfo { EventConfigs = configs });
        Controller.Init(configs);
    }

    /// <summary>
    /// Single throws when the kind has no row or more than one, so a missing or doubled row fails
    /// the test at the lookup.
    /// </summary>
    protected EventButton Row(EventType eventType) => Screen.EventButtons.Single(row => row.EventType == eventType);

    /// <summary>
    /// Gives the live record: tests seed a running upgrade by calling StartUpgrade on the result
    /// before Start.
    /// </summary>
    protected EventDate Record(EventType eventType) => Store.GetEventDate(eventType);

    protected void SetWallet(long money, long hardMoney)
    {
        // Replaces both balances outright, whatever the profile held before.
        Run.Money = money;
        Store.GetCurrentData.PlayerData.HardMoney = hardMoney;
    }

    /// <summary>The planned notifications: key, first moment, icons and repeat.</summary>
    protected List<(string Key, DateTime At, string Small, string Big, double Repeat)> Plans()
    {
        // A missing file means that nothing has been planned, which is a valid result and not an
        // error.
        if (!Host.Files.Exists(NotificationsController.PlanFileName))
        {
            return [];
        }

        // The file holds one JSON object per line. The parsed document is disposed when the lambda
        // returns, so strings, date and number are taken out of it first.
        return [.. Host.Files.ReadText(NotificationsController.PlanFileName)!.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line =>
        {
            using JsonDocument plan = JsonDocument.Parse(line);
            JsonElement root = plan.RootElement;
            // RoundtripKind keeps the kind written in the text, and ToLocalTime below brings the
            // moment to local time. DateTime equality compares ticks and ignores the kind, so
            // without that step a UTC text would not match a moment derived from Now.
            DateTime at = DateTime.Parse(root.GetProperty("at").GetString()!, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
            return (root.GetProperty("key").GetString()!, at.ToLocalTime(), root.GetProperty("smallIcon").GetString()!,
                root.GetProperty("bigIcon").GetString()!, root.GetProperty("repeatHours").GetDouble());
        })];
    }

    /// <summary>
    /// Compares raw text, so it depends on the log writing no space after the colon. Whole lines
    /// are returned so that callers can look for further properties in them.
    /// </summary>
    protected string[] Analytics(string eventName) =>
        Host.Files.Exists(GameAnalytics.LogFileName)
            ? [.. Host.Files.ReadText(GameAnalytics.LogFileName)!.Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Where(line => line.Contains($"\"event\":\"{eventName}\"", StringComparison.Ordinal))]
            : [];
}
