/*
 * Creates the menu scene's nodes and wires them together by reference; the menu itself begins
 * later, in MainMenuGame.StartGame. The planet catalogue and the spawn node are made early because
 * later parts share them, and the screen manager comes before the tips layout that takes it.
 * ManagersCreator only receives its settings here and acts on them in its Awake.
 */
using Orvanta.Engine;

namespace orvanta;

/// <summary>Builds the scene "menu": the start-up object, the menu root, its screens and loading intro, and the planet in space.</summary>
public static class MenuSceneBuilder
{
    public static void Build(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ManagersCreator creator = runtime.CreateNode("ManagersCreator").Add<ManagersCreator>();
        creator.isDebug = false;
        creator.curStateGame = StateGameEnum.MainMenu;
        creator.isNeedAnalytics = true;
        // With an empty key ManagersCreator starts no analytics session.
        creator.apiKeyAnalytics = runtime.Settings.GetString(GameAnalytics.KeySetting);
        runtime.CreateNode("Ads").Add<AdmobController>();
        runtime.CreateNode("RemoteConfig").Add<FirebaseAnalytics>();
        Node attribution = runtime.CreateNode("Attribution");
        attribution.Add<TenjinAnalytics>();
        attribution.Add<FBAnalytics>();

        PlanetConfigs planets = SceneConfigs.LoadCatalogue(runtime);
        Node spawn = SceneSpace.Build(runtime);

        GUIController screens = SceneSpace.Screens(runtime, MenuSceneScreens.Create());
        RateUsManager.Create(runtime, new RateUsData());
        SceneSpace.Toast(runtime);

        Node rootNode = runtime.CreateNode("MainMenuGame");
        MainMenuGame root = rootNode.Add<MainMenuGame>();
        root.planetConfigs = planets;
        root.bonusStaticsConfig = BonusStaticsConfigLoader.Load(runtime.Resources, runtime.Log);
        root.spawnPlanet = spawn;
        root.selectorController = PlanetCarousel.Create(runtime, [.. planets.Planets.Select(planet => planet.namePlanet)]);
        root.situationalTipsController = rootNode.Add<SituationalTipsController>();
        TipsLayout.Build(runtime, root.situationalTipsController, screens);
        // Makes the root use the scene's own controller, not the process-wide one its getter falls
        // back to.
        root.BonusStatisticsController = rootNode.Add<BonusStatisticsController>();
        Node marker = runtime.CreateNode("UnlockPlanetMarker", rootNode);
        // Stays hidden unless StartGame finds a newly unlocked planet.
        marker.SetActive(false);
        root.UnlockPlanetMarker = marker;
        // Shares the root's spawn node, so the model from CreatePlanet takes the place of the
        // intro's planet.
        root.loadingScene = LoadingScreenLayout.Build(runtime, planets, spawn, isFakeLoading: false, backdropAlpha: 0.55f);
    }
}
