using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The base of the bottom bar's tab buttons: the selected marker, the attention pulse, the click, and the screen
/// the tab opens in its bar. A tab joins the bar's row only when the scene holds the screen it <see cref="Opens"/>.
/// </summary>
public abstract partial class ButtonBar : Behaviour, ILanguageListener
{
    /// <summary>The attention pulse runs while this flag of <see cref="effectAnimator"/> is set.</summary>
    public const string ActivateFlag = "isActivate";

    /// <summary>The selected marker of the tab.</summary>
    public Node helperButtonImage { get; private set; } = null!;

    public Button clickButton { get; private set; } = null!;
    public Animator? effectAnimator;
    public AudioClip? buttonClickAudioClip;

    private ScreenBottomBar? bar;
    private GUIScreen? screen;
    private DeathGame? root;

    /// <summary>The tab is the selected one.</summary>
    public bool IsActivated { get; private set; }

    /// <summary>The screen the tab opens; none until the bar has taken the tab into its row.</summary>
    public GUIScreen? TabScreen => screen;

    protected ScreenBottomBar Bar => Wiring.Required(bar, this);

    protected GUIScreen Screen => Wiring.Required(screen, this);

    /// <summary>The game's root, which holds the player's current tool.</summary>
    protected DeathGame Root => Wiring.Required(root, this);

    /// <summary>Whether <paramref name="candidate"/> is the screen this tab opens.</summary>
    public abstract bool Opens(GUIScreen candidate);

    /// <summary>Hands the tab its bar, the screen it opens and the game's root; the bar calls it once.</summary>
    public virtual void Connect(ScreenBottomBar bottomBar, GUIScreen tabScreen, DeathGame gameRoot)
    {
        ArgumentNullException.ThrowIfNull(bottomBar);
        ArgumentNullException.ThrowIfNull(tabScreen);
        ArgumentNullException.ThrowIfNull(gameRoot);
        bar = bottomBar;
        screen = tabScreen;
        root = gameRoot;
    }

    public virtual void EnableButton() => clickButton.Interactable = true;

    public virtual void DisableButton()
    {
        clickButton.Interactable = false;
        helperButtonImage.SetActive(false);
    }

    public virtual void ActivateButton()
    {
        helperButtonImage.SetActive(true);
        IsActivated = true;
    }

    public virtual void DeactivateButton()
    {
        helperButtonImage.SetActive(false);
        IsActivated = false;
    }

    /// <summary>The tab asks for attention: it pulses until it is opened.</summary>
    public virtual void EffectAnimation() => effectAnimator?.SetBool(ActivateFlag, true);

    /// <summary>The player's tap: the click sound, then the tab opens.</summary>
    public virtual void Click()
    {
        if (buttonClickAudioClip is not null)
        {
            SoundManager.PlaySound(buttonClickAudioClip);
        }

        Open();
    }

    /// <summary>Selects the tab and ends its pulse; each tab then sets the tool and switches the bar to its screen.</summary>
    public virtual void Open()
    {
        ActivateButton();
        effectAnimator?.SetBool(ActivateFlag, false);
    }

    /// <summary>Sets the player's tool and switches the bar to the tab's screen.</summary>
    protected void SwitchTo(GameMode mode)
    {
        Root.GameMode = mode;
        Bar.ShowScreen(Screen, this);
    }

    protected override void Awake() => Build();

    /// <summary>The caption is told again, and fitted again, in the new language.</summary>
    public void OnLanguageChange(TypeLanguageEnum newLanguage) => FitCaption();

    protected override void Start()
    {
        clickButton.OnClick.RemoveAllListeners();
        clickButton.OnClick.AddListener(Click);
        started = true;
        FitCaption();
        DataManager.Instance.AddLanguageListener(this);
    }

    protected override void OnDestroy()
    {
        if (DataManager.IsAwake)
        {
            DataManager.Instance.RemoveLanguageListener(this);
        }
    }
}
