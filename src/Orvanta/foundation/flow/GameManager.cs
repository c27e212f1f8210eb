/*
 * Keeps the game state, the chosen planet and the state listeners on a node that outlives scene
 * changes, and moves the game between scenes. A state change goes through SetStateGame, which
 * stores the state before it calls the listeners. A scene's IGame root is started by
 * DefferStartRoot, which looks it up at the end of a frame. That happens from Start, from
 * StartGame when no scene is to be loaded, and after a scene load that ActivateSimpleGameOnScene
 * was called for; LoadSimpleGame only asks for the loading scene and does not arm that start.
 */
using Achievements;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Holds the game state and the chosen planet, switches scenes and starts each scene's root.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public const string LoadingSceneName = "loading";
    public const string MenuSceneName = "menu";
    public const string GameSceneName = "game";
    public const string MissingGameError = "IGame object not found in scene! Game didn't launch..";

    public bool isNeedTutor;

    private readonly List<IChangeStateGame> changeStateListeners = [];
    private bool isDebug = true;
    private bool isFirstStart;

    /// <summary>Whether the first menu intro of the process has begun; the manager lives as long as the process.</summary>
    public static bool IsFirstStart
    {
        get => Instance.isFirstStart;
        set => Instance.isFirstStart = value;
    }

    public StateGameEnum CurrentStateGame { get; private set; }

    public TypePlanet CurrentIdPlanet { get; private set; }

    /// <summary>
    /// Changes only through SetPlanet, which swaps None for Earth; until the first call it holds
    /// the enum's default.
    /// </summary>
    public NamePlanet CurrentNamePlanet { get; private set; }

    /// <summary>A planet the last win unlocked; the menu shows it once and puts back <see cref="NamePlanet.None"/>.</summary>
    public NamePlanet UnlockNamePlanet { get; set; }

    public bool IsDebug => isDebug;

    public void Init(bool isDebug, StateGameEnum gameState, NamePlanet currentNamePlanet, TypePlanet currentPlanet, AudioClip? musicAudioClip, float musicValue)
    {
        this.isDebug = isDebug;
        SetStateGame(gameState);
        isNeedTutor = false;

        // Outside a debug platform the passed state gives way to MainMenu, the flag is cleared and
        // the passed planet is ignored, so IsDebug ends true only when both the platform and the
        // argument say so. Listeners registered by then hear both states.
        if (!Runtime.Platform.IsDebug)
        {
            SetStateGame(StateGameEnum.MainMenu);
            this.isDebug = false;
        }
        else if (this.isDebug)
        {
            SetPlanet(currentNamePlanet, currentPlanet);
        }

        if (musicAudioClip is not null)
        {
            SoundManager.PlayMusic(musicAudioClip, musicValue, loop: true, persist: true, fadeInSeconds: 0f, fadeOutSeconds: 0f);
        }
    }

    public void StartGame(StateGameEnum gameState, bool loadScene)
    {
        SetStateGame(gameState);
        if (loadScene)
        {
            LoadSimpleGame();
        }
        else
        {
            Run(DefferStartRoot());
        }
    }

    /// <summary>Stores the state and tells every listener, in registration order, even when the state is unchanged.</summary>
    public void SetStateGame(StateGameEnum stateGame)
    {
        CurrentStateGame = stateGame;
        // The list is walked directly, so a listener must not add or remove listeners from its
        // callback: the loop would throw.
        foreach (IChangeStateGame listener in changeStateListeners)
        {
            listener.OnChangeStateGame(CurrentStateGame);
        }
    }

    public void AddChangeStateListener(IChangeStateGame listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!changeStateListeners.Contains(listener))
        {
            changeStateListeners.Add(listener);
        }
    }

    public void RemoveChangeStateListener(IChangeStateGame listener) => changeStateListeners.Remove(listener);

    public void SetPlanet(NamePlanet namePlanet, TypePlanet idPlanet)
    {
        // A missing name becomes Earth and is also stored in the data manager; other names are
        // only kept here. The level id is taken as passed in both cases.
        if (namePlanet == NamePlanet.None)
        {
            namePlanet = NamePlanet.Earth;
            Singleton<DataManager>.Instance.SetNamePlanet(NamePlanet.Earth);
        }

        CurrentIdPlanet = idPlanet;
        CurrentNamePlanet = namePlanet;
    }

    public void LoadSimpleGame() => Runtime.Scenes.Load(LoadingSceneName);

    public void LoadMenu()
    {
        SetStateGame(StateGameEnum.Menu);
        LoadSimpleGame();
    }

    /// <summary>A new run on the current level.</summary>
    public void Restart()
    {
        // Read before the data is reset, so the new run and the analytics event get the level that
        // was being played.
        TypePlanet level = CurrentIdPlanet;
        DataManager dataManager = Singleton<DataManager>.Instance;
        dataManager.NewGame();
        dataManager.DeleteSave();
        SetPlanet(CurrentNamePlanet, level);
        GameAnalytics.StartNewGame(level);
        SetStateGame(StateGameEnum.Pause);
        LoadSimpleGame();
    }

    public void RestoreMenu()
    {
        SetStateGame(StateGameEnum.MainMenu);
        ActivateSimpleGameOnScene();
    }

    /// <summary>
    /// Call it once per load: the handler removes one subscription each time it runs, so two calls
    /// before a load would start the root twice.
    /// </summary>
    public void ActivateSimpleGameOnScene() => Runtime.Scenes.Loaded += OnNextSceneLoaded;

    /// <summary>
    /// Signs in to the game services; <paramref name="resultAction"/> hears the result first, and on success the
    /// achievement tracker is handed over to name the achievements reported.
    /// </summary>
    public void SingInService(Action<bool>? resultAction, bool silent)
    {
        GameServiceManager services = GameServiceManager.Instance;
        services.Auth(
            success =>
            {
                resultAction?.Invoke(success);
                if (success)
                {
                    // The tracker and the services are linked both ways; DeathGame reads
                    // GameService from the tracker to take over the platform's completed
                    // achievements. A failed sign-in leaves both links as they were.
                    AchievementsController tracker = AchievementsController.Instance;
                    services.SetAchievementsController(tracker);
                    tracker.GameService = services.ActiveService;
                }
            },
            silent);
    }

    public void ShowAchievements() => GameServiceManager.ShowAchievements();

    protected override void Awake() => Runtime.KeepAlive(Node);

    protected override void Start() => Run(DefferStartRoot());

    /// <summary>
    /// Drops a start still waiting for a scene load, so the event does not call into a destroyed
    /// manager.
    /// </summary>
    protected override void OnDestroy() => Runtime.Scenes.Loaded -= OnNextSceneLoaded;

    private void OnNextSceneLoaded(Scene scene)
    {
        Runtime.Scenes.Loaded -= OnNextSceneLoaded;
        Run(DefferStartRoot());
    }

    private IEnumerator<Wait> DefferStartRoot()
    {
        // Waiting for the end of the frame lets the scene's objects be created before the root is
        // looked up. A scene without a root logs an error and does not throw.
        yield return Wait.EndOfFrame;
        if (Runtime.FindFirst<IGame>() is { } root)
        {
            root.StartGame();
        }
        else
        {
            Runtime.Log.Error(MissingGameError);
        }
    }
}
