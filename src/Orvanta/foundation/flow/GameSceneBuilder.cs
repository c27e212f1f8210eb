/*
 * Assembles the game scene's objects without starting the run: DeathGame.StartGame later connects
 * the controllers and calls their Init. Build loads the planet configs, sets up the space and the
 * screens, then creates the root, fills in its configs and gives it one child node per controller.
 * The order matters because the root's controller properties throw when read before they are set.
 * The loading overlay comes last and is handed to the root, which can take its planet model from
 * there.
 */
using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Builds the scene "game": the game root with every controller, the screens, the loading overlay and the planet in space.</summary>
public static class GameSceneBuilder
{
    // Near the camera: the gun's mount low on the right, just above the gun panel; the event laser's launcher off to the right.
    private static readonly Vector3 GunPlace = new(0.28f, -0.3f, 5.2f);
    private static readonly Vector3 LaserPlace = new(2.2f, 0.5f, 4.5f);

    public static void Build(Runtime runtime) => Build(runtime, GameSceneScreens.Create());

    /// <summary>The scene with <paramref name="screenTemplates"/> for its screens; a popup the list lacks has its opening button hidden.</summary>
    public static void Build(Runtime runtime, Template[] screenTemplates)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(screenTemplates);
        // One instance serves both the root and the loading overlay, so both work from the same
        // planet data.
        PlanetConfigs planets = SceneConfigs.LoadPlanets(runtime);
        Node spawn = SceneSpace.Build(runtime);

        // The screens must exist before the tips layout is built, which takes them as an argument.
        GUIController screens = SceneSpace.Screens(runtime, screenTemplates);
        RateUsManager.Create(runtime, new RateUsData());
        SceneSpace.Toast(runtime);

        Node rootNode = runtime.CreateNode("DeathGame");
        DeathGame root = rootNode.Add<DeathGame>();
        // The loaded configs replace the default ones the root was created with. They have to be
        // in place before StartGame, which passes them on to the controllers.
        root.planetConfigs = planets;
        root.gunInfoConfig = GunModels.Attach(SceneConfigs.LoadGuns(runtime));
        root.itemsMainConfig = ItemsConfigLoader.Load(runtime.Resources, runtime.Log);
        root.itemsCreateConfig = ItemsCreateConfigLoader.Load(runtime.Resources, runtime.Log);
        root.rewardConfig = RewardIconTemplates.Attach(RewardConfigLoader.Load(runtime.Resources, runtime.Log));
        root.bonusStaticsConfig = BonusStaticsConfigLoader.Load(runtime.Resources, runtime.Log);
        root.statisticsInfoConfig = StatisticsInfoConfigLoader.Load(runtime.Resources, runtime.Log);
        root.dailyBonusConfig = DailyBonusConfigLoader.Load(runtime.Resources, runtime.Log);
        root.boxInfoConfig = BoxInfoConfigLoader.Load(runtime.Resources, runtime.Log);
        root.shopSaleConfig = ShopSaleConfigLoader.Load(runtime.Resources, runtime.Log);
        root.luckyWheelConfig = LuckyWheelConfigLoader.Load(runtime.Resources, runtime.Log);
        root.TipsController = Controller<SituationalTipsController>(rootNode, "Tips");
        // Situational tips are held back from the start; DeathGame.StartRun releases them when the
        // run's days begin, which after a tutorial is at its end.
        root.TipsController.HoldSituations = true;
        TipsLayout.Build(runtime, root.TipsController, screens);
        root.PlanetController = Controller<PlanetController>(rootNode, "Planet");
        root.PopulationController = Controller<PopulationController>(rootNode, "Population");
        root.TamblorController = Controller<TamblorController>(rootNode, "Clock");
        root.UpgradeController = Controller<UpgradeController>(rootNode, "Upgrades");
        root.RewardController = Controller<RewardController>(rootNode, "Rewards");
        root.StatisticsController = Controller<StatisticsController>(rootNode, "Statistics");
        root.EventController = Controller<EventController>(rootNode, "Events");
        root.NewsController = Controller<NewsController>(rootNode, "News");
        root.DailyRewardManager = Controller<DailyRewardManager>(rootNode, "Daily bonus");
        root.BoxController = Controller<BoxController>(rootNode, "Boxes");
        root.FortuneWheelController = Controller<FortuneWheelController>(rootNode, "Fortune wheel");
        root.Pool = Controller<ObjectsPool>(rootNode, "Pool");
        GunController gun = Controller<GunController>(rootNode, "Gun");
        root.GunController = gun;
        // The mount is a node of its own, created without the root as parent, so GunPlace is not
        // relative to the root.
        gun.gunTransform = Place(runtime, "GunMount", GunPlace);
        LaserGunObject launcher = runtime.CreateNode("Launcher", Place(runtime, "LaserMount", LaserPlace)).Add<LaserGunObject>();
        launcher.bulletGun = LaserTemplates.Shot;
        // Reads two root properties, so the pool and the planet controller must be assigned above;
        // otherwise the getter throws InvalidOperationException. The gun itself is connected
        // later, in DeathGame.WireDefense.
        launcher.Connect(root.Pool, root.PlanetController);
        gun.laserGun = launcher;
        root.BonusStatisticsController = Controller<BonusStatisticsController>(rootNode, "Bonuses");
        root.DefensePlanetController = Controller<DefensePlanetController>(rootNode, "Defense");
        root.RateController = Controller<RateController>(rootNode, "Rating");
        root.ItemsController = Controller<ItemsController>(rootNode, "Items");
        // Created whatever the screen list holds; DeathGame connects and initialises it only when
        // both the achievement list and its popup are found.
        root.AchievementsDisplayController = Controller<AchievementsDisplayController>(rootNode, "Achievements");
        // The crafting controller is stored on the items controller, not on the root, so it must
        // follow that assignment. StartGame reads it back from there for the crafting screen.
        root.ItemsController.CreateController = Controller<ItemsCreatorController>(rootNode, "Crafting");

        // No planet is set on the planet controller here, so StartGame falls back to this
        // overlay's LoadPlanet when the controller still has none.
        root.LoadingScene = LoadingScreenLayout.Build(runtime, planets, spawn, isFakeLoading: true, backdropAlpha: 1f);
    }

    private static Node Place(Runtime runtime, string name, Vector3 position)
    {
        Node node = runtime.CreateNode(name);
        node.Position = position;
        return node;
    }

    /// <summary>
    /// Gives the controller its own named node under the root, in the root's runtime, and returns
    /// the component for the caller to store in the matching property.
    /// </summary>
    private static T Controller<T>(Node root, string name)
        where T : Behaviour, new() => root.Runtime.CreateNode(name, root).Add<T>();
}
