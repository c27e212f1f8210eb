/*
 * Builds the scene the upgrade tests act on and gives them short ways to fill it and read it back.
 * The constructor creates the nodes, runs two frames and then connects the controller, the screen
 * and the bottom bar, so a test begins with everything wired but no upgrades. A test then normally
 * sets the wallet, calls Start to add upgrades, and acts through Row. Results are read from
 * Record, from the recorded shortage offers and from the saved notification plan, while time moves
 * only through the host's clock.
 */
using System.Globalization;
using System.Text.Json;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Economy.Upgrades;

/// <summary>
/// A started profile store with the upgrade controller, the upgrades tab and the bottom bar holding its tab,
/// connected as the game scene's root connects them.
/// </summary>
public abstract class UpgradeFixture : RunRecordFixture
{
    protected UpgradeFixture()
    {
        // Empties the run's upgrade records first, so the levels a test sees come from the
        // configurations it hands to Start.
        Run.Upgrades.Clear();
        Controller = Host.Runtime.CreateNode("UpgradeController").Add<UpgradeController>();
        Planets = Host.Runtime.CreateNode("PlanetController").Add<PlanetController>();
        Screen = Host.Runtime.CreateNode("ScreenUpgradeParameters").Add<ScreenUpgradeParameters>();
        ScreenBottomBar bar = Host.Runtime.CreateNode("ScreenBottomBar").Add<ScreenBottomBar>();
        GUIController gui = Host.Runtime.CreateNode("GUIController").Add<GUIController>();
        gui.currentScreens = [Screen, bar];
        Host.RunFrames(2);

        // Switched off, so the game manager finds no run to start on it.
        DeathGame root = Host.Runtime.CreateNode("DeathGame").Add<DeathGame>();
        root.Enabled = false;
        root.EventController = Host.Runtime.CreateNode("EventController").Add<EventController>();
        root.GunController = Host.Runtime.CreateNode("GunController").Add<GunController>();
        root.NewsController = Host.Runtime.CreateNode("News").Add<NewsController>();
        bar.Connect(gui, root);
        // The button can be looked up only once the bar is connected. It gets an animator by hand,
        // so a test can read the flag that calls for attention.
        UpgradesTab = bar.FoundButton<ButtonUpgradeParameters>()!;
        UpgradesTab.effectAnimator = UpgradesTab.Node.Add<Animator>();

        Controller.Connect(Planets);
        Screen.Connect(Controller, bar);
        // Offers is already set here, because C# runs property initializers before the
        // constructor's body.
        Screen.ShortageOffer = Offers;
    }

    protected UpgradeController Controller { get; }

    protected PlanetController Planets { get; }

    protected ScreenUpgradeParameters Screen { get; }

    protected ButtonUpgradeParameters UpgradesTab { get; }

    protected ShortageRecorder Offers { get; } = new();

    protected DateTime Now => Host.Clock.Now;

    /// <summary>
    /// With this base cost of 100, the tests see a price of 110 at level 1 and "106K" at level 19.
    /// </summary>
    protected static ModificatorUpgradeConfig Mod(ModificatorType type, int level, int maxLevel = 20, string keyName = "Mod_Disease") => new()
    {
        ModType = type,
        KeyNameMod = keyName,
        KeyDescription = "Mod_Disease_Description",
        IconSprite = "icon_disease",
        LevelMod = level,
        MaxLevelMod = maxLevel,
        BaseCost = 100,
    };

    /// <summary>Hands the controller the level's configurations in order, as the population model's start does.</summary>
    protected void Start(params ModificatorUpgradeConfig[] configs)
    {
        foreach (ModificatorUpgradeConfig config in configs)
        {
            Controller.AddMod(config);
        }
    }

    /// <summary>
    /// Single throws when the kind has no row or more than one, so a duplicated row fails the test
    /// at once.
    /// </summary>
    protected UpgradeButton Row(ModificatorType type) => Screen.UpgradeButtons.Single(row => row.TypeModificator == type);

    protected UpgradeData Record(ModificatorType type) => Store.GetUpgradeInfo(type)!;

    /// <summary>
    /// Money belongs to the run and crystals to the player's profile, so the two are written to
    /// different records.
    /// </summary>
    protected void SetWallet(long money, long hardMoney)
    {
        Run.Money = money;
        Store.GetCurrentData.PlayerData.HardMoney = hardMoney;
    }

    protected int FullUpgradeCount => Host.Runtime.Settings.GetInt(nameof(StatisticValues.UpgradeFullAllMod));

    /// <summary>The planned notifications: key, first moment and icons.</summary>
    protected List<(string Key, DateTime At, string Small, string Big)> Plans()
    {
        if (!Host.Files.Exists(NotificationsController.PlanFileName))
        {
            return [];
        }

        // The plan file holds one JSON object per line, and empty lines are dropped.
        return [.. Host.Files.ReadText(NotificationsController.PlanFileName)!.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line =>
        {
            using JsonDocument plan = JsonDocument.Parse(line);
            JsonElement root = plan.RootElement;
            // RoundtripKind keeps the zone the text carries. The moment is then turned into local
            // time, because DateTime equality compares only the ticks and would not allow for a
            // difference in zone.
            DateTime at = DateTime.Parse(root.GetProperty("at").GetString()!, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
            return (root.GetProperty("key").GetString()!, at.ToLocalTime(), root.GetProperty("smallIcon").GetString()!, root.GetProperty("bigIcon").GetString()!);
        })];
    }
}
