using System.Diagnostics.CodeAnalysis;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The menu scene's root: sets up the menu's permanent bonuses, shows what a finished run calls for, and gives the
/// menu screen the planet records, the levels of the difficulty choice and the planet model behind the menu.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "Scene settings are fields read through properties of the same name.")]
public sealed class MainMenuGame : Singleton<MainMenuGame>, IGame
{
    public BonusStaticsConfig bonusStaticsConfig = new();
    public PlanetConfigs planetConfigs = new();
    public SituationalTipsController? situationalTipsController;
    public LoadingScene? loadingScene;
    public Node? spawnPlanet;
    public SelectorController? selectorController;

    private BonusStatisticsController? bonusStatisticsController;
    private Planet3D? currentPlanet;

    public SituationalTipsController? TipsController => situationalTipsController;

    /// <summary>The menu's permanent-bonus controller; the process-wide one when the scene sets none.</summary>
    public BonusStatisticsController BonusStatisticsController
    {
        get => bonusStatisticsController ??= Singleton<BonusStatisticsController>.Instance;
        set => bonusStatisticsController = value;
    }

    public SelectorController SelectorController =>
        selectorController ?? throw new InvalidOperationException("The menu scene has no planet carousel.");

    public PlanetConfigs PlanetsConfigs => planetConfigs;

    /// <summary>Shown while the newly unlocked planet's information is up.</summary>
    public Node? UnlockPlanetMarker { get; set; }

    /// <summary>The planet model now behind the menu, made by <see cref="CreatePlanet"/>.</summary>
    public Planet3D? CurrentPlanet => currentPlanet;

    public void StartGame()
    {
        Instance = this;
        GUIController screens = GUIController.Instance;
        ScreenMenu menu = Required(screens.FoundScreen<ScreenMenu>());
        menu.Root = this;
        ScreenInfoPlanet popup = Required(screens.FoundScreen<ScreenInfoPlanet>());
        popup.Menu = menu;
        menu.ConnectSetting(screens.FoundScreen<ScreenSetting>());

        ConnectBonuses(screens);
        BonusStatisticsController.Init(bonusStaticsConfig);
        UnlockPlanetMarker?.SetActive(false);
        ShowFreshRun(loadingScene?.LoadPlanet);

        GameManager game = GameManager.Instance;
        if (game.UnlockNamePlanet != NamePlanet.None)
        {
            UnlockPlanetMarker?.SetActive(true);
            if (GetInfoPlanet(game.UnlockNamePlanet) is { } unlocked)
            {
                popup.Init(unlocked);
                screens.ShowScreen(popup);
            }

            game.UnlockNamePlanet = NamePlanet.None;
        }
        else if (game.isNeedTutor && !DataManager.Instance.GetCurrentData.PlayerData.isFirstBonus)
        {
            screens.ShowScreen<ScreenUpgradeBonus>();
        }

        menu.CheckPlanet();
    }

    /// <summary>
    /// The level at position <paramref name="i"/> of the planet's difficulty choice (1 is the first), or below 1 its
    /// god-mode level; <see cref="TypePlanet.None"/> when the planet or that level is not in the catalogue.
    /// </summary>
    public TypePlanet GetIndexPlanet(NamePlanet currentNamePlanet, int i)
    {
        PlanetInfoConfig[] levels = GetInfoPlanet(currentNamePlanet)?.planetInfoConfigs ?? [];
        if (i < 1)
        {
            return Array.Find(levels, l => l.PlanetInfo.isGodMode)?.PlanetInfo.typePlanet ?? TypePlanet.None;
        }

        PlanetInfoConfig[] ordinary = Array.FindAll(levels, l => !l.PlanetInfo.isGodMode);
        return i <= ordinary.Length ? ordinary[i - 1].PlanetInfo.typePlanet : TypePlanet.None;
    }

    public Planets? GetInfoPlanet(NamePlanet currentNamePlanet) =>
        Array.Find(planetConfigs.Planets, p => p.namePlanet == currentNamePlanet);

    /// <summary>Shows a copy of <paramref name="planet"/> behind the menu in place of the model shown so far.</summary>
    public void CreatePlanet(Template planet)
    {
        ArgumentNullException.ThrowIfNull(planet);
        if (loadingScene?.LoadPlanet is { IsDestroyed: false } loaded)
        {
            loaded.Node.Destroy();
        }

        if (currentPlanet is { IsDestroyed: false })
        {
            currentPlanet.Node.Destroy();
        }

        currentPlanet = Runtime.Instantiate(planet, spawnPlanet).Get<Planet3D>();
        ShowFreshRun(currentPlanet);
    }

    // The menu runs no population model: its Mars would keep the template's every colony and dome.
    private static void ShowFreshRun(Planet3D? planet)
    {
        if (planet is PlanetMars3D mars)
        {
            mars.ShowFreshRun();
        }
    }

    // The bonus screen gets its rows from the registry's start, so it is wired first; the menu has no adverts to pace.
    private void ConnectBonuses(GUIController screens)
    {
        ScreenUpgradeBonus bonusScreen = Required(screens.FoundScreen<ScreenUpgradeBonus>());
        bonusScreen.ShortageOffer = Required(screens.FoundScreen<ScreenNotEnoughMoney>());
        bonusScreen.Tips = situationalTipsController;
        BonusStatisticsController.Rows = bonusScreen;
    }

    private static T Required<T>(T? screen)
        where T : GUIScreen =>
        screen ?? throw new InvalidOperationException($"The menu scene holds no {typeof(T).Name}.");
}
