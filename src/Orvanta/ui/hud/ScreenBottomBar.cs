using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The game scene's bottom bar: the tab buttons that switch the tool panel above it, the news line and the
/// overlay that shows how much of a block on event launches is left.
/// </summary>
public sealed partial class ScreenBottomBar : GUIScreen, IDamageListener, IEventCatalogueListener, IRunListener, IDateListener
{
    private const double EnableStepSeconds = 0.2;
    private const double DisableStepSeconds = 0.1;
    private const double SettleSeconds = 1.0;
    private const float FadeOutSeconds = 1f;

    public CanvasGroup mainCanvasGroup { get; private set; } = null!;
    public CanvasGroup damageCanvasGroup { get; private set; } = null!;

    /// <summary>The tab buttons in the order of the row.</summary>
    public IReadOnlyList<ButtonBar> buttonBars { get; private set; } = null!;

    private GUIScreen? currentScreen;
    private NewsController? newsController;
    private EventController? eventController;

    /// <summary>The tab screen now shown by the bar.</summary>
    public GUIScreen? CurrentScreen => currentScreen;

    /// <summary>
    /// Takes into the row every tab whose screen <paramref name="screens"/> holds, in the row's order, lays the row out
    /// and hands each tab its screen and <paramref name="root"/>; the bar then follows the root's launch block and
    /// finished upgrades. The composition root calls it once, before the catalogue's Init.
    /// </summary>
    public void Connect(GUIController screens, DeathGame root)
    {
        ArgumentNullException.ThrowIfNull(screens);
        ArgumentNullException.ThrowIfNull(root);
        eventController = root.EventController;
        newsController = root.NewsController;
        eventController.AddDamageListener(this);
        eventController.AddCatalogueListener(this);

        var row = new List<ButtonBar>(buttonBars.Count);
        foreach (ButtonBar tab in buttonBars)
        {
            GUIScreen? screen = TabScreenOf(screens, tab);
            tab.Node.SetActive(screen is not null);
            if (screen is not null)
            {
                tab.Connect(this, screen, root);
                row.Add(tab);
            }
        }

        buttonBars = row;
        LayOut();
    }

    /// <summary>Subscribes the news line to the ticker's messages, offers and language changes, and to the days; called when the bar is brought in.</summary>
    public void Init()
    {
        NewsController news = Wiring.Required(newsController, nameof(ScreenBottomBar));
        news.NewMessageAction -= ImportantNews;
        news.NewMessageAction += ImportantNews;
        news.RewardAction = SetRewardPanel;
        news.LanguageAction = ActivateGame;
        DataManager.Instance.RemoveDateListener(this);
        DataManager.Instance.AddDateListener(this);
    }

    /// <summary>The opening: the tabs become tappable one by one, then the upgrades tab opens, or the events tab without one.</summary>
    public void InitDisplay() => Run(Opening());

    /// <summary>The closing: the tabs become untappable one by one, the tab screen goes and the bar fades.</summary>
    public void DisableDisplay() => Run(Closing());

    /// <summary>A finished upgrade makes the events tab call for attention while the events screen is not up.</summary>
    public void OnEventLevelRaised(EventType eventType)
    {
        if (FoundButton<ButtonEvents>() is { TabScreen: not { IsShowed: true } } tab)
        {
            tab.EffectAnimation();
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

        // A tab screen closed by its own close button is still the current one, and its tab opens it again.
        if (screen == currentScreen && (screen.IsShowed || screen is IAchievementScreen))
        {
            return;
        }

        if (currentScreen is not null)
        {
            Hide(currentScreen);
        }

        if (screen is IAchievementScreen list)
        {
            list.Display();
        }
        else
        {
            GUIController.Instance.ShowScreen(screen);
        }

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
        panelNewsMessage.SetText(string.Empty);
        damageCanvasGroup.Alpha = 0f;
        damageCanvasGroup.Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        eventController?.RemoveDamageListener(this);
        eventController?.RemoveCatalogueListener(this);
        newsController?.NewMessageAction -= ImportantNews;
        if (DataManager.IsAwake)
        {
            DataManager.Instance.RemoveDateListener(this);
        }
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
        FoundButton<ButtonShop>()?.EffectAnimation();

        // A tab the player has already chosen stays open.
        if (currentScreen is null)
        {
            ((ButtonBar?)FoundButton<ButtonUpgradeParameters>() ?? FoundButton<ButtonEvents>())?.Open();
        }
    }

    private IEnumerator<Wait> Closing()
    {
        mainCanvasGroup.Alpha = 1f;
        panelNewsMessage.SetText(string.Empty);
        foreach (ButtonBar button in buttonBars)
        {
            yield return Wait.Seconds(DisableStepSeconds);
            button.DisableButton();
        }

        yield return Wait.Seconds(SettleSeconds);
        if (currentScreen is not null)
        {
            Hide(currentScreen);
        }

        mainCanvasGroup.Fade(0f, FadeOutSeconds);
    }

    // The achievements list stays shown for the scene and only fades out.
    private static void Hide(GUIScreen screen)
    {
        if (screen is IAchievementScreen list)
        {
            list.NoDisplay(false);
        }
        else
        {
            GUIController.Instance.HideScreen(screen);
        }
    }

    private static GUIScreen? TabScreenOf(GUIController screens, ButtonBar tab)
    {
        foreach (GUIScreen screen in screens.Screens)
        {
            if (tab.Opens(screen))
            {
                return screen;
            }
        }

        return null;
    }
}
