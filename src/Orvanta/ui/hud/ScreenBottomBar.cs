using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The game scene's bottom bar: the tab buttons that switch the tool panel above it, the news line and the
/// overlay that shows how much of a block on event launches is left.
/// </summary>
public sealed partial class ScreenBottomBar : GUIScreen, IDamageListener, IEventCatalogueListener, IRunListener
{
    private const double EnableStepSeconds = 0.2;
    private const double DisableStepSeconds = 0.1;
    private const double SettleSeconds = 1.0;
    private const float FadeOutSeconds = 1f;

    public CanvasGroup mainCanvasGroup { get; private set; } = null!;
    public CanvasGroup damageCanvasGroup { get; private set; } = null!;

    /// <summary>The tab buttons in the order of the row.</summary>
    public IReadOnlyList<ButtonBar> buttonBars { get; private set; } = null!;

    /// <summary>The news line.</summary>
    public Label newsMessageText { get; private set; } = null!;

    /// <summary>The idle line typed while no news waits.</summary>
    public string keyError = "No_Connection";

    private GUIScreen? currentScreen;
    private NewsController? newsController;
    private EventController? eventController;
    private ScreenEvents? eventsScreen;

    /// <summary>Whether a run of shooting news is on the ticker.</summary>
    public bool IsShootNewsActive { get; private set; }

    /// <summary>The tab screen now shown by the bar.</summary>
    public GUIScreen? CurrentScreen => currentScreen;

    /// <summary>
    /// The parts the bar and its events tab use; the composition root calls it once, before the catalogue's Init,
    /// and the bar then follows the launch block and the finished upgrades. <paramref name="screen"/> is the events
    /// screen when the scene made one; without it the events tab opens nothing.
    /// </summary>
    public void Connect(EventController events, GunController gun, NewsController news, ScreenEvents? screen)
    {
        ArgumentNullException.ThrowIfNull(events);
        ArgumentNullException.ThrowIfNull(gun);
        ArgumentNullException.ThrowIfNull(news);
        eventController = events;
        eventsScreen = screen;
        newsController = news;
        events.AddDamageListener(this);
        events.AddCatalogueListener(this);
        if (screen is not null)
        {
            FoundButton<ButtonEvents>()?.Connect(gun, screen, this);
        }
    }

    /// <summary>Subscribes the news line to the ticker's new messages; called when the bar is brought in.</summary>
    public void Init()
    {
        Wiring.Required(newsController, nameof(ScreenBottomBar)).NewMessageAction += ImportantNews;
    }

    /// <summary>The opening: the tabs become tappable one by one, then the events tab opens.</summary>
    public void InitDisplay() => Run(Opening());

    /// <summary>The closing: the tabs become untappable one by one, the tab screen goes and the bar fades.</summary>
    public void DisableDisplay() => Run(Closing());

    /// <summary>Types the idle line.</summary>
    public void ActivateGame() => newsMessageText.Text = DLocalizationManager.Instance.GetLocalText(keyError);

    /// <summary>Shows the message the ticker has just accepted.</summary>
    public void ImportantNews()
    {
        if (newsController?.PendingMessage is { } message)
        {
            newsMessageText.Text = DLocalizationManager.Instance.GetLocalText(message.partOne);
        }
    }

    /// <summary>Ends the running run of shooting news, if any; with true starts a new one.</summary>
    public void ActivateShootNews(bool isActivate) => IsShootNewsActive = isActivate;

    public void OnShootNews() => ActivateShootNews(true);

    /// <summary>A finished upgrade makes the events tab call for attention while the events screen is not up.</summary>
    public void OnEventLevelRaised(EventType eventType)
    {
        if (eventsScreen is not { IsShowed: true })
        {
            FoundButton<ButtonEvents>()?.EffectAnimation();
        }
    }

    /// <summary>The tab button whose type is exactly <typeparamref name="T"/>, or none.</summary>
    public T? FoundButton<T>()
        where T : ButtonBar
    {
        foreach (ButtonBar button in buttonBars)
        {
            if (button.GetType() == typeof(T))
            {
                return (T)button;
            }
        }

        return null;
    }

    /// <summary>Switches the bar to <paramref name="screen"/>; every other tab button is deactivated.</summary>
    public void ShowScreen(GUIScreen screen, ButtonBar button)
    {
        ArgumentNullException.ThrowIfNull(screen);
        if (screen == currentScreen)
        {
            return;
        }

        if (currentScreen is not null)
        {
            GUIController.Instance.HideScreen(currentScreen);
        }

        GUIController.Instance.ShowScreen(screen);
        currentScreen = screen;
        foreach (ButtonBar other in buttonBars)
        {
            if (other != button)
            {
                other.DeactivateButton();
            }
        }
    }

    /// <summary>The overlay shows the share of the launch block that is left; none, or not a number, hides it.</summary>
    public void OnCountDamageChange(float countDamage)
    {
        bool shown = countDamage > 0f;
        damageCanvasGroup.Node.SetActive(shown);
        damageCanvasGroup.Alpha = shown ? countDamage : 0f;
    }

    public void OnCountDamageChange(int startDay, int endDay)
    {
    }

    protected override void Awake()
    {
        Build();
        newsMessageText.Text = string.Empty;
        damageCanvasGroup.Alpha = 0f;
        damageCanvasGroup.Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        eventController?.RemoveDamageListener(this);
        eventController?.RemoveCatalogueListener(this);
        newsController?.NewMessageAction -= ImportantNews;
    }

    private IEnumerator<Wait> Opening()
    {
        mainCanvasGroup.Alpha = 1f;
        ActivateGame();
        foreach (ButtonBar button in buttonBars)
        {
            button.EnableButton();
            yield return Wait.Seconds(EnableStepSeconds);
        }

        yield return Wait.Seconds(SettleSeconds);
        if (currentScreen is null)
        {
            FoundButton<ButtonEvents>()?.Click();
        }
    }

    private IEnumerator<Wait> Closing()
    {
        mainCanvasGroup.Alpha = 1f;
        newsMessageText.Text = string.Empty;
        foreach (ButtonBar button in buttonBars)
        {
            yield return Wait.Seconds(DisableStepSeconds);
            button.DisableButton();
        }

        yield return Wait.Seconds(SettleSeconds);
        if (currentScreen is not null)
        {
            GUIController.Instance.HideScreen(currentScreen);
        }

        mainCanvasGroup.Fade(0f, FadeOutSeconds);
    }
}
