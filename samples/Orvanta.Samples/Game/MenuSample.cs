using System.Numerics;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// The menu as a player meets it: Earth behind the main panel with a saved run to continue, or, in the second
/// scene, the planet choice turned to a still-locked Mars, or left on Earth, or past it on Earth's level choice; in
/// another, the menu of a first visit ever, under the game services' sign-in prompt; in the last, the bonus screen
/// with two levels of the cash bonus bought.
/// </summary>
internal static class MenuSample
{
    public const string Name = "menu-sample";
    public const string PlanetChoiceName = "planet-choice-sample";
    public const string EarthChoiceName = "planet-choice-earth-sample";
    public const string LevelChoiceName = "level-choice-sample";
    public const string SignInName = "sign-in-sample";
    public const string BonusesName = "bonus-screen-sample";

    /// <summary>Game seconds after the start at which the menu comes up, the planet choice opens and the carousel turns.</summary>
    public const float MenuAt = 0.1f;

    public const float ChoiceAt = 0.3f;
    public const float TurnAt = 1.2f;

    private enum Choice
    {
        None,
        LockedMars,
        Earth,
        EarthLevels,
    }

    public static void BuildMenu(Runtime runtime) => Build(runtime, Choice.None, firstVisit: false);

    public static void BuildPlanetChoice(Runtime runtime) => Build(runtime, Choice.LockedMars, firstVisit: false);

    public static void BuildEarthChoice(Runtime runtime) => Build(runtime, Choice.Earth, firstVisit: false);

    public static void BuildLevelChoice(Runtime runtime) => Build(runtime, Choice.EarthLevels, firstVisit: false);

    public static void BuildSignIn(Runtime runtime) => Build(runtime, Choice.None, firstVisit: true);

    public static void BuildBonuses(Runtime runtime) => Build(runtime, Choice.None, firstVisit: false, openBonuses: true);

    private static void Build(Runtime runtime, Choice choice, bool firstVisit, bool openBonuses = false)
    {
        SceneSpace.AddView(runtime);

        // A returning player has been offered the sign-in before, so the menu only tries it silently.
        if (!firstVisit)
        {
            runtime.Settings.SetInt(ScreenMenu.SingInKey, 1);
        }

        // Written straight into the run record in memory: a sample scene never saves over the player's profile.
        DataManager.Instance.GetCurrentData.VardeluneData.TypePlanet = TypePlanet.Planet_2;

        PlanetConfigs catalogue = PlanetConfigsLoader.Load(runtime.Resources, runtime.Log);
        foreach (Planets planet in catalogue.Planets)
        {
            planet.mainPlanet = planet.namePlanet == NamePlanet.Mars ? PlanetTemplates.Mars : PlanetTemplates.Earth;
        }

        MainMenuGame root = runtime.CreateNode("MainMenuGame").Add<MainMenuGame>();
        root.planetConfigs = catalogue;
        root.bonusStaticsConfig = BonusStaticsConfigLoader.Load(runtime.Resources, runtime.Log);
        root.situationalTipsController = root.Node.Add<SituationalTipsController>();
        if (openBonuses)
        {
            DataManager.Instance.SetLevelBonus(BonusStaticType.CashBonus, 2);
            DataManager.Instance.SetLevelBonus(BonusStaticType.ShieldPenetration, 5);
        }

        root.spawnPlanet = runtime.CreateNode("SpawnPlanet");
        root.selectorController = PlanetCarousel.Create(runtime, [.. catalogue.Planets.Select(planet => planet.namePlanet)]);
        root.CreatePlanet(PlanetTemplates.Earth);

        Node canvas = runtime.CreateNode("Canvas");
        canvas.Add<Canvas>();
        GUIController manager = runtime.CreateNode("Screens", canvas).Add<GUIController>();
        RectNode.Of(manager.Node).Stretch();
        manager.screenPrefabs = MenuSceneScreens.Create();

        Sequence steps = runtime.Tweens.Sequence()
            .AppendInterval(MenuAt)
            .AppendCallback(() =>
            {
                ScreenMenu menu = manager.FoundScreen<ScreenMenu>()!;
                menu.CheckPlanet();
                menu.ActivateMenu();
            });
        if (openBonuses)
        {
            steps.AppendInterval(ChoiceAt - MenuAt)
                .AppendCallback(() => manager.FoundScreen<ScreenMenu>()!.staticBonusButton.OnClick.Invoke());
        }

        if (choice != Choice.None)
        {
            steps.AppendInterval(ChoiceAt - MenuAt)
                .AppendCallback(() => manager.FoundScreen<ScreenMenu>()!.newGameButton!.OnClick.Invoke())
                .AppendInterval(TurnAt - ChoiceAt)
                .AppendCallback(() =>
                {
                    ScreenMenu menu = manager.FoundScreen<ScreenMenu>()!;
                    if (choice == Choice.LockedMars)
                    {
                        menu.nextPlanetButton.OnClick.Invoke();
                    }
                    else if (choice == Choice.EarthLevels)
                    {
                        menu.selectSecondPlanetButton.OnClick.Invoke();
                    }
                });
        }
    }
}
