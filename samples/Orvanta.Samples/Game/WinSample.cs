/*
 * Composes the end of a run from parts instead of playing one. Build loads the profile, creates
 * the Earth view, the rate table and the screens, then hands the last two to the behaviour's
 * fields. Start later connects them, overwrites the run's last day and shows the screens, the win
 * screen last.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>The win screen over the HUD and the Earth view, as a run ends on day 412.</summary>
internal sealed class WinSample : Behaviour
{
    public const string Name = "win-sample";

    public const int WinDay = 412;

    /// <summary>
    /// Build assigns both fields only after Add returns, so they are nullable and Start does
    /// nothing without them.
    /// </summary>
    private GUIController? screens;
    private RateController? rates;

    public static void Build(Runtime runtime)
    {
        DataManager.Instance.Init("MainProfileOld", "MainProfile", clearProfileOnStart: false, DefaultProfile.Load(runtime.Resources, runtime.Log), "EN");
        PlanetViewScenes.BuildEarth(runtime);
        RateController rates = runtime.CreateNode(nameof(RateController)).Add<RateController>();
        // WinDay, 412, falls between the entries for days 300 and 450.
        rates.Init(new RateConfig
        {
            rewardInfos = [new RateInfo { day = 300, percent = 92f }, new RateInfo { day = 450, percent = 76f }, new RateInfo { day = 800, percent = 40f }],
        });
        GUIController screens = HudSample.AddScreens(runtime, GameSceneScreens.Create());
        WinSample sample = runtime.CreateNode(nameof(WinSample)).Add<WinSample>();
        sample.screens = screens;
        sample.rates = rates;
    }

    protected override void Start()
    {
        if (screens is null || rates is null)
        {
            return;
        }

        screens.FoundScreen<ScreenWin>()!.Connect(rates);
        HudSample.Connect(screens, Runtime.CreateNode(nameof(EventController)).Add<EventController>());

        DataManager data = DataManager.Instance;
        HudSample.FillRun(data);
        // Set after FillRun, so its values cannot replace this day and the emptied planet.
        data.GetCurrentData.VardeluneData.lastDayInfo.id = WinDay;
        data.GetCurrentData.VardeluneData.lastDayInfo.Population = 0;
        ScreenTopBar top = screens.FoundScreen<ScreenTopBar>()!;
        screens.ShowScreen(screens.FoundScreen<ScreenGame>()!);
        screens.ShowScreen(top);
        screens.ShowScreen(screens.FoundScreen<ScreenBottomBar>()!);
        top.Init();
        // Skipped when the bar has no such panel.
        top.panelDisplayInfo?.Alpha = 1f;
        screens.ShowScreen<ScreenWin>();
    }
}
