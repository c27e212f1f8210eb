using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// The top and bottom bars as they will be once every screen they open exists, to look at: the top bar with all
/// its buttons, the fortune-wheel entry and a death multiplier of 2 with 60 % of its time left; the bottom bar with
/// its six tabs, the shop opened from the top bar's shop button and the storage tab calling for attention.
/// </summary>
internal sealed class BarsSample : Behaviour
{
    public const string Name = "bars-sample";

    public const float Multiplier = 2f;
    public const float MultiplierTimeLeft = 0.6f;

    private GUIController? screens;
    private EventController? events;

    public static void Build(Runtime runtime)
    {
        DataManager.Instance.Init("MainProfileOld", "MainProfile", clearProfileOnStart: false, DefaultProfile.Load(runtime.Resources, runtime.Log), "EN");
        PlanetViewScenes.BuildEarth(runtime);

        EventController events = runtime.CreateNode(nameof(EventController)).Add<EventController>();
        GUIController screens = HudSample.AddScreens(runtime, GameSceneScreens.Create());
        BarsSample sample = runtime.CreateNode(nameof(BarsSample)).Add<BarsSample>();
        sample.screens = screens;
        sample.events = events;
    }

    // Made after the screen manager, so its screens exist by now.
    protected override void Start()
    {
        if (screens is null || events is null)
        {
            return;
        }

        HudSample.FillRun(DataManager.Instance);
        ScreenTopBar top = screens.FoundScreen<ScreenTopBar>()!;
        ScreenBottomBar bottom = screens.FoundScreen<ScreenBottomBar>()!;
        HudSample.Connect(screens, events);
        events.Init(EventConfigLoader.Load(Runtime.Resources, "config/events-earth-1.json", Runtime.Log));
        screens.ShowScreen(screens.FoundScreen<ScreenGame>()!);
        screens.ShowScreen(top);
        screens.ShowScreen(bottom);
        top.Init();
        bottom.Init();
        top.DisplayReward();
        top.InitDisplay();
        foreach (ButtonBar tab in bottom.buttonBars)
        {
            tab.EnableButton();
        }

        top.ActivateMultiplierDeath(Multiplier);
        top.UpdateTimerMultiplier(MultiplierTimeLeft);
        top.shopButtons[0].OnClick.Invoke();
        bottom.FoundButton<ButtonStorage>()!.EffectAnimation();
    }
}
