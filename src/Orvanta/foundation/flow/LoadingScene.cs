/*
 * Moves a progress bar through one of three coroutines, picked once in Start from the game state
 * and isFakeLoading. The menu intro runs a timer and then activates the menu. The real load starts
 * the next scene and fills the bar to 0.3; the game scene's overlay picks up at that same 0.3 and
 * runs on to 1 while it shows the screens, then starts the run or a tutorial. Awake makes the
 * planet model before any of this, and LoadPlanet hands it to other code. Progress changes go
 * through SetProgress, which keeps the field, the slider and, in the real load, the percentage
 * text in step.
 */
using System.Globalization;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The loading screen of the three scenes: the short intro over the menu, the game scene's overlay that brings
/// the screens up in stages, and the real asynchronous load of the next scene in the scene "loading".
/// It also makes the planet model the scene shows first.
/// </summary>
public sealed class LoadingScene : Behaviour
{
    public const string FirstOpenKey = "firstOpen";
    public const float MenuIntroSeconds = 0.5f;
    public const float OverlaySeconds = 3f;

    /// <summary>
    /// The real load ends at this value and the overlay begins at it, so the bar does not jump back
    /// between the two scenes.
    /// </summary>
    private const float OverlayStart = 0.3f;
    /// <summary>
    /// The three marks are bar values, not seconds. With the bar at 0.3 + 0.7 * elapsed / 3, the
    /// game screen comes at about 0.21 s, both bars at 0.43 s and the top bar's roll-in at 1.29 s.
    /// </summary>
    private const float GameScreenAt = 0.35f;
    private const float TopBarAt = 0.6f;
    private const float BottomBarAt = 0.4f;

    public bool isFakeLoading;
    public Node? panelBack;
    public Label? loadingPercentsText;
    public Label? panelMessage;
    public CanvasGroup? loadingCanvasGroup;
    public string keyLoading = "Loading";
    public float timeFakeLoading = 6f;
    public Slider? progressSlider;
    public Node? spawnPlanet;
    public PlanetConfigs planetConfigs = new();

    /// <summary>
    /// Set only while RealLoading waits on the load; Update moves the bar from it as long as it is
    /// not null.
    /// </summary>
    private SceneLoad? asyncLoad;
    private Planet3D? currentPlanet;
    private float progress;
    /// <summary>
    /// Turned on by RealLoading alone, so the intro and the overlay move the bar without writing
    /// the percentage.
    /// </summary>
    private bool showsPercents;

    /// <summary>The planet model made when the loading screen was created.</summary>
    public Planet3D? LoadPlanet => currentPlanet;

    /// <summary>The bar's value, 0 to 1.</summary>
    public float Progress => progress;

    public void UpdatePercentsText(float value)
    {
        if (loadingPercentsText is not null)
        {
            // Nothing is rounded: 0.125 shows as "12.5%", with a point whatever the device's
            // culture.
            loadingPercentsText.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", value * 100f);
        }
    }

    protected override void Awake()
    {
        panelBack?.SetActive(true);
        if (currentPlanet is not null)
        {
            currentPlanet.Node.Destroy();
            currentPlanet = null;
        }

        // Earth is used when no GameManager is awake or no planet is chosen. If the catalogue
        // lacks the planet or its template, no model is made and LoadPlanet stays null.
        NamePlanet name = Singleton<GameManager>.IsAwake && GameManager.Instance.CurrentNamePlanet != NamePlanet.None
            ? GameManager.Instance.CurrentNamePlanet
            : NamePlanet.Earth;
        if (Array.Find(planetConfigs.Planets, p => p.namePlanet == name)?.mainPlanet is { } template)
        {
            currentPlanet = Runtime.Instantiate(template, spawnPlanet).Get<Planet3D>();
        }
    }

    protected override void Start()
    {
        loadingCanvasGroup?.Alpha = 1f;
        Run(LoadGame());
    }

    protected override void Update()
    {
        if (asyncLoad is not null)
        {
            // Scales the load's 0 to 1 into the first part of the bar: half loaded gives 0.3 * 0.5
            // = 0.15.
            SetProgress(OverlayStart * asyncLoad.Progress);
        }
    }

    /// <summary>
    /// Has no yield, so its body runs at once when Start calls it, and the coroutine that then runs
    /// is the one it returns. The MainMenu state is tested first, so isFakeLoading has no say
    /// there.
    /// </summary>
    private IEnumerator<Wait> LoadGame()
    {
        StateGameEnum state = GameManager.Instance.CurrentStateGame;
        panelMessage?.Text = DLocalizationManager.Instance.GetLocalText(keyLoading);
        IEnumerator<Wait> mode = state == StateGameEnum.MainMenu ? MenuIntro() : isFakeLoading ? GameOverlay() : RealLoading();
        return mode;
    }

    private IEnumerator<Wait> MenuIntro()
    {
        yield return Wait.Realtime(0.1);
        SetProgress(0f);
        float target = MenuIntroSeconds;
        // While the flag is unset the intro lasts timeFakeLoading, 6 s by default; setting it here
        // makes later intros last 0.5 s.
        if (!GameManager.IsFirstStart)
        {
            target = timeFakeLoading;
            GameManager.IsFirstStart = true;
        }

        AdmobController.Current?.ShowBanner();
        float elapsed = 0f;
        while (elapsed < target)
        {
            yield return Wait.EndOfFrame;
            elapsed += Runtime.Time.DeltaTime;
            SetProgress(elapsed / target);
        }

        GUIController.Instance.FoundScreen<ScreenMenu>()?.ActivateMenu();
        Node.SetActive(false);
    }

    private IEnumerator<Wait> GameOverlay()
    {
        SetProgress(OverlayStart);
        // The bar rests at 0.3 until the scene's root is awake, because the steps below work on
        // DeathGame.Instance.
        yield return Wait.Until(static () => Singleton<DeathGame>.IsAwake);

        DeathGame root = DeathGame.Instance;
        GUIController screens = GUIController.Instance;
        ScreenGame? screenGame = screens.FoundScreen<ScreenGame>();
        ScreenTopBar? topBar = screens.FoundScreen<ScreenTopBar>();
        ScreenBottomBar? bottomBar = screens.FoundScreen<ScreenBottomBar>();
        bool gameShown = false;
        bool topBarRolled = false;
        bool topBarRollInDue = false;
        bool barsShown = false;

        ShowOpeningAdvert(root);

        float elapsed = 0f;
        while (elapsed < OverlaySeconds)
        {
            yield return Wait.EndOfFrame;
            elapsed += Runtime.Time.DeltaTime;
            SetProgress((elapsed * 0.7f / OverlaySeconds) + OverlayStart);

            // Tested in this order every frame, so one long frame still brings the stages up in order.
            if (!gameShown && progress > GameScreenAt)
            {
                gameShown = true;
                if (screenGame is not null)
                {
                    screens.ShowScreen(screenGame);
                    screenGame.InitDisplay();
                }
            }

            if (!topBarRolled && progress > TopBarAt)
            {
                topBarRolled = true;

                // A hidden bar cannot run its roll-in; in a frame long enough to pass both marks it rolls in once shown.
                if (topBar is { Node.ActiveSelf: true })
                {
                    topBar.InitDisplay();
                }
                else
                {
                    // A jump from 0.3 to 0.7 in one frame lands here with the bar still hidden;
                    // the next block then shows it and rolls it in within the same frame. A
                    // missing top bar also sets the flag, which then has no effect.
                    topBarRollInDue = true;
                }
            }

            if (!barsShown && progress > BottomBarAt)
            {
                barsShown = true;
                if (bottomBar is not null)
                {
                    screens.ShowScreen(bottomBar);
                    bottomBar.Init();
                }

                if (topBar is not null)
                {
                    screens.ShowScreen(topBar);
                    topBar.DisplayReward();
                    if (topBarRollInDue)
                    {
                        topBar.InitDisplay();
                    }
                }

                bottomBar?.InitDisplay();
            }
        }

        FinishOverlay(root, screenGame);
        Node.SetActive(false);
    }

    private void ShowOpeningAdvert(DeathGame root)
    {
        DataManager data = DataManager.Instance;
        // Players without adverts and god-mode levels leave before the key is touched, so such an
        // entry does not use up the advert-free first one.
        if (data.IsAdsDisabled || root.PlanetController.PlanetInfo.isGodMode)
        {
            return;
        }

        ISettingsStore settings = Runtime.Settings;
        if (settings.HasKey(FirstOpenKey))
        {
            AdmobController.Current?.Show(0f);
        }
        else
        {
            // The very first entry into the game on a device shows no advert.
            settings.SetInt(FirstOpenKey, 1);
            settings.Save();
        }
    }

    /// <summary>
    /// The first-start tutorial is tested before the planet, so it wins on Mars too. After that,
    /// only Mars with isFirstMars still false leads to the Mars tutorial; otherwise the run starts.
    /// </summary>
    private static void FinishOverlay(DeathGame root, ScreenGame? screenGame)
    {
        PlayerData player = DataManager.Instance.GetCurrentData.PlayerData;
        GameManager game = GameManager.Instance;
        if (player.isFirstStart)
        {
            StartTutor(root, screenGame, TutorStep.FirstStart);
        }
        else if (game.CurrentNamePlanet != NamePlanet.Mars || player.isFirstMars)
        {
            root.StartRun();
        }
        else
        {
            StartTutor(root, screenGame, TutorStep.Mars);
        }
    }

    // The tutorial's last step starts the run. A step with no tip to show would leave a new player paused for good,
    // so the run starts at once; the chain is offered again at the next start.
    private static void StartTutor(DeathGame root, ScreenGame? screenGame, int step)
    {
        if (screenGame is null || !root.TipsController.HasTip(step, TipPlace.Game))
        {
            root.Runtime.Log.Error("FAIL TUTOR id = " + step);
            root.StartRun();
            return;
        }

        root.TipsController.IdTutor = step;
        screenGame.ShowTips();
    }

    private IEnumerator<Wait> RealLoading()
    {
        yield return Wait.Frame;
        showsPercents = true;
        SetProgress(0f);
        // Only an awake GameManager in a state other than Menu leads to the game scene; otherwise
        // the menu scene is loaded.
        bool toGame = Singleton<GameManager>.IsAwake && GameManager.Instance.CurrentStateGame != StateGameEnum.Menu;
        asyncLoad = Runtime.Scenes.LoadAsync(toGame ? GameManager.GameSceneName : GameManager.MenuSceneName);
        yield return Wait.Frame;
        SetProgress(OverlayStart);
        // Releases the bar: from here on Update no longer writes to it.
        asyncLoad = null;
        if (toGame)
        {
            GameManager.Instance.ActivateSimpleGameOnScene();
        }
        else
        {
            GameManager.Instance.RestoreMenu();
        }
    }

    private void SetProgress(float value)
    {
        progress = value;
        progressSlider?.Value = value;
        if (showsPercents)
        {
            UpdatePercentsText(value);
        }
    }
}
