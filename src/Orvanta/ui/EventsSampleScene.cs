using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>
/// The events panel on its own, to look at: the Earth level's rows in their views (normal, upgrading, top level,
/// locked) over a started profile.
/// </summary>
internal sealed class EventsSampleScene : Behaviour
{
    public const string Name = "events-sample";

    private const float ListLeft = 40f;
    private const float ListTop = 300f;
    private const long SampleMoney = 450_000;

    private EventController? controller;

    public static void Build(Runtime runtime)
    {
        DataManager.Instance.Init("MainProfileOld", "MainProfile", clearProfileOnStart: false, DefaultProfile.Load(runtime.Resources, runtime.Log), "EN");

        Node canvas = runtime.CreateNode("Canvas");
        canvas.Add<Canvas>();
        Panel(canvas, "Backdrop", 0f, 0f, 1080f, 1920f, Color.FromBytes(12, 16, 26));

        ScreenEvents screen = Box(canvas, "ScreenEvents", 0f, 0f, 1080f, 1920f).Add<ScreenEvents>();
        Node panel = screen.Node;
        Panel(panel, "Panel", 20f, 180f, 1040f, 1500f, Color.FromBytes(20, 25, 36));
        Caption(panel, "events.title", ListLeft, 200f, 1000f, 80f, 56f);

        Image viewport = Panel(panel, "List", ListLeft, ListTop, EventRowTemplate.Width, 1360f, Color.FromBytes(20, 25, 36));
        viewport.Node.Add<RectMask>();
        Node content = Box(viewport.Node, "Content", 0f, 0f, EventRowTemplate.Width, 1360f);
        VerticalLayoutGroup column = content.Add<VerticalLayoutGroup>();
        column.Spacing = 16f;
        screen.contentEvent = content;
        screen.eventButtonPrefab = EventRowTemplate.Create();

        Image block = Panel(panel, "Block", ListLeft, 1700f, 1000f, 120f, Color.FromBytes(120, 30, 30));
        screen.blockPanelTransform = block.Node;
        Caption(block.Node, "event.blocked", 0f, 0f, 600f, 120f, 40f);
        screen.messageBlockText = Text(block.Node, "Days", 600f, 0f, 360f, 120f, 44f, TextAlignment.MiddleRight, bold: true);

        GUIController gui = runtime.CreateNode("GUIController").Add<GUIController>();
        gui.currentScreens = [screen];
        EventsSampleScene sample = runtime.CreateNode("Events sample").Add<EventsSampleScene>();
        sample.controller = runtime.CreateNode("EventController").Add<EventController>();
    }

    // After the profile store has loaded the profile and the screen manager has taken the screen.
    protected override void Start()
    {
        if (controller is null)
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

        controller.Init(configs);
    }
}
