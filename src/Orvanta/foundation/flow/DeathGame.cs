using Achievements;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The game scene's root: holds the scene's controllers and configuration, sets them up in a fixed order when
/// the scene starts, is the lookup point for them, and paces the adverts and the rate-us window.
/// </summary>
public sealed class DeathGame : Singleton<DeathGame>, IGame
{
    /// <summary>No rate-us window in the first seconds of a game scene.</summary>
    public const double FirstRateUsSeconds = 180;

    /// <summary>The least spacing between two rate-us windows.</summary>
    public const double RateUsSpacingSeconds = 600;

    public PlanetConfigs planetConfigs = new();
    public StatisticsInfoConfig statisticsInfoConfig = new();
    public GunInfoConfig gunInfoConfig = new();
    public BonusStaticsConfig bonusStaticsConfig = new();
    public RewardConfig rewardConfig = new();
    public ItemsMainConfig itemsMainConfig = new();
    public DailyBonusConfig dailyBonusConfig = new();
    public BoxInfoConfig boxInfoConfig = new();
    public ShopSaleConfig shopSaleConfig = new();
    public ItemsCreateConfig itemsCreateConfig = new();
    public LuckyWheelConfig luckyWheelConfig = new();

    /// <summary>The rate-us window is offered only while the population is below this.</summary>
    public long displayRateUs = 6_500_000_000;

    private SituationalTipsController? situationalTipsController;
    private TamblorController? tamblorController;
    private PlanetController? planetController;
    private PopulationController? populationController;
    private UpgradeController? upgradeController;
    private EventController? eventController;
    private RewardController? rewardController;
    private StatisticsController? statisticsController;
    private NewsController? newsController;
    private DailyRewardManager? dailyRewardManager;
    private BoxController? boxController;
    private ObjectsPool? objectsPool;
    private GunController? gunController;
    private BonusStatisticsController? bonusStatisticsController;
    private DefensePlanetController? defensePlanetController;
    private RateController? rateController;
    private ItemsController? itemsController;
    private FortuneWheelController? fortuneWheelController;
    private AchievementsDisplayController? achievementsDisplayController;
    private GameMode gameMode;
    private bool achievementsShown;
    private DateTime needDateTime;
    private DateTime needTimePopup;

    public SituationalTipsController TipsController
    {
        get => Required(situationalTipsController);
        set => situationalTipsController = value;
    }

    public TamblorController TamblorController
    {
        get => Required(tamblorController);
        set => tamblorController = value;
    }

    public PlanetController PlanetController
    {
        get => Required(planetController);
        set => planetController = value;
    }

    public PopulationController PopulationController
    {
        get => Required(populationController);
        set => populationController = value;
    }

    public UpgradeController UpgradeController
    {
        get => Required(upgradeController);
        set => upgradeController = value;
    }

    public EventController EventController
    {
        get => Required(eventController);
        set => eventController = value;
    }

    public RewardController RewardController
    {
        get => Required(rewardController);
        set => rewardController = value;
    }

    public StatisticsController StatisticsController
    {
        get => Required(statisticsController);
        set => statisticsController = value;
    }

    public NewsController NewsController
    {
        get => Required(newsController);
        set => newsController = value;
    }

    public DailyRewardManager DailyRewardManager
    {
        get => Required(dailyRewardManager);
        set => dailyRewardManager = value;
    }

    public BoxController BoxController
    {
        get => Required(boxController);
        set => boxController = value;
    }

    public ObjectsPool Pool
    {
        get => Required(objectsPool);
        set => objectsPool = value;
    }

    public GunController GunController
    {
        get => Required(gunController);
        set => gunController = value;
    }

    public BonusStatisticsController BonusStatisticsController
    {
        get => Required(bonusStatisticsController);
        set => bonusStatisticsController = value;
    }

    public RateController RateController
    {
        get => Required(rateController);
        set => rateController = value;
    }

    public AchievementsDisplayController AchievementsDisplayController
    {
        get => Required(achievementsDisplayController);
        set => achievementsDisplayController = value;
    }

    public DefensePlanetController DefensePlanetController
    {
        get => Required(defensePlanetController);
        set => defensePlanetController = value;
    }

    public ItemsController ItemsController
    {
        get => Required(itemsController);
        set => itemsController = value;
    }

    public FortuneWheelController FortuneWheelController
    {
        get => Required(fortuneWheelController);
        set => fortuneWheelController = value;
    }

    /// <summary>The loading overlay, whose planet model the run plays on unless the planet controller has one; a sample scene has none.</summary>
    public LoadingScene? LoadingScene { get; set; }

    /// <summary>The player's current tool, chosen by the bottom bar's tabs; handed on to the gun, whose gun and laser show or hide by it.</summary>
    public GameMode GameMode
    {
        get => gameMode;
        set
        {
            gameMode = value;
            if (gunController is not null)
            {
                gunController.GameMode = value;
            }
        }
    }

    /// <summary>From this moment the next advert may show.</summary>
    public DateTime NeedDateTime => needDateTime;

    /// <summary>From this moment the next rate-us window may show.</summary>
    public DateTime NeedTimePopup => needTimePopup;

    /// <summary>Lets the run's days go on, offering the daily bonus when it is due, and brings in the news.</summary>
    public void StartRun()
    {
        GameManager.Instance.SetStateGame(StateGameEnum.Game);
        TipsController.HoldSituations = false;
        if (DailyRewardManager.NeedDailyReward)
        {
            GUIController.Instance.ShowScreen<ScreenDailyBonus>();
        }

        NewsController.NewMessageAction?.Invoke();
    }

    // The gun is emptied as the tutorial ends: its shots regenerate with the run.
    private void EndTutorial()
    {
        StartRun();
        DataManager data = DataManager.Instance;
        data.AddBullet(-data.BulletInfo.Bullet);
    }

    public void StartGame()
    {
        // The loading overlay waits for the root to be the instance before it brings the screens up.
        Instance = this;
        GameMode = GameMode.Default;

        GUIController screens = GUIController.Instance;
        ScreenGame screenGame = Required(screens.FoundScreen<ScreenGame>());
        ScreenTopBar topBar = Required(screens.FoundScreen<ScreenTopBar>());
        ScreenEvents events = Required(screens.FoundScreen<ScreenEvents>());
        ScreenBottomBar bar = Required(screens.FoundScreen<ScreenBottomBar>());
        TipsController.SetTipScreen(TipPlace.Game, screenGame);
        TipsController.SetTipScreen(TipPlace.TopBar, topBar);
        TipsController.TutorialEnd = EndTutorial;
        screenGame.Tips = TipsController;
        screenGame.Planets = PlanetController;
        topBar.Tips = TipsController;
        TipsController.SetEventsTab(bar, events);

        PlanetController planets = PlanetController;
        planets.Planet ??= LoadingScene?.LoadPlanet;
        WireDefense(screens, screenGame);
        if (!planets.Init(planetConfigs))
        {
            return;
        }

        PlanetInfo info = planets.PlanetInfo;
        ConnectRun(screens, screenGame, events, bar);
        ConnectRewards(topBar);
        ConnectDailyBonus(screens);
        topBar.Connect(screens, planets, DefensePlanetController);
        DefensePlanetController.Listeners.Shield.Add(topBar.ShieldInfoUi);
        DefensePlanetController.Listeners.Bunker.Add(topBar.BunkerInfoUi);
        PopulationController.Init(info);
        TamblorController.Init(info.timeWaitForNewDay, 1);
        RewardController.Init(rewardConfig, info.koefAddMoney, info.addHardMoney);

        StatisticsController.Connect(TipsController, this);
        StatisticsController.Init(statisticsInfoConfig);
        ConnectStatistics(screens, events);
        EventController.Init(info.EventConfigs);

        NewsController.Init(planetConfigs);
        DailyRewardManager.Init(dailyBonusConfig);
        GunController.Init(gunInfoConfig);

        RateController.Init(info.RateConfig);
        if (achievementsShown)
        {
            AchievementsDisplayController.Init();
        }
        BonusStatisticsController.Init(bonusStaticsConfig);
        BonusStatisticsController.CreateBonuses();
        DefensePlanetController.Init(info.DefensePlanetConfig);
        InitDefenseInfo(screens);
        ItemsController.Connect(EventController, PopulationController, GunController, planets, RewardController, topBar);
        ItemsController.Init(itemsMainConfig, itemsCreateConfig);
        ScreenCreateItem crafting = Required(screens.FoundScreen<ScreenCreateItem>());
        crafting.Ads = Ads;
        crafting.Connect(ItemsController.CreateController, Required(screens.FoundScreen<ScreenNotEnoughMoney>()), RewardedAds.Instance);

        ConnectBoxes(screens, bar);

        BoxController.Init(boxInfoConfig);
        ConnectWheel(screens, topBar);
        FortuneWheelController.Init(luckyWheelConfig);
        screenGame.Init();
        topBar.Init();
        InitStorage(screens, bar);
        DataManager data = DataManager.Instance;
        data.UpdateTimeAdsAction -= UpdateCountAds;
        data.UpdateTimeAdsAction += UpdateCountAds;
        if (AdmobController.Current is { } ads)
        {
            data.UpdateTimerAds(ads.TimeDisplay);
        }

        UpdateCountAds();
        if (achievementsShown)
        {
            ShowAchievements(screens);
        }
        needTimePopup = Runtime.Clock.Now.AddSeconds(FirstRateUsSeconds);
    }

    /// <summary>Run when a popup closes: a rate-us window or an interstitial, once the advert moment has passed.</summary>
    public void Ads()
    {
        DateTime now = Runtime.Clock.Now;
        if (needDateTime >= now)
        {
            return;
        }

        DataManager data = DataManager.Instance;
        long population = data.Population;
        if (population >= 1 && population < displayRateUs && !RateUsManager.PlayerRatedUs && needTimePopup < now)
        {
            RateUsManager.ShowRateUsWindows(StateGameEnum.Game);
            needTimePopup = now.AddSeconds(RateUsSpacingSeconds);
            return;
        }

        if (!data.IsAdsDisabled && planetController is not null && !planetController.PlanetInfo.isGodMode)
        {
            AdmobController.Current?.Show(0f);
        }
    }

    public void UpdateCountAds() => needDateTime = DateValue.ToDate(DataManager.Instance.GetCurrentData.PlayerData.timerAds);

    protected override void OnDestroy()
    {
        if (Singleton<DataManager>.IsAwake)
        {
            DataManager.Instance.UpdateTimeAdsAction -= UpdateCountAds;
        }
    }

    // The list counts as open for the whole scene and stays invisible until its tab fades it in; signed in, what the
    // platform lists as completed is taken over and the list shows it.
    private void ShowAchievements(GUIController screens)
    {
        ScreenAchievement list = Required(screens.FoundScreen<ScreenAchievement>());
        screens.ShowScreen(list);
        list.NoDisplay(true);
        if (AchievementsController.Instance.GameService is { IsAuthenticated: true } service)
        {
            Run(service.GetListAchievements(platform =>
            {
                AchievementsController.Instance.CheckGetAchievement(platform);
                list.UpdateInfo();
            }));
        }
    }

    // The earned popups come one at a time; the list's info button opens the message box. A scene without the list
    // and its popup earns achievements silently.
    private void ConnectAchievements(GUIController screens, ScreenMessage message, ScreenBottomBar bar)
    {
        ScreenNotificationAchievement? popup = screens.FoundScreen<ScreenNotificationAchievement>();
        ScreenAchievement? list = screens.FoundScreen<ScreenAchievement>();
        achievementsShown = popup is not null && list is not null;
        if (popup is null || list is null)
        {
            return;
        }

        list.MessageScreen = message;
        popup.Ads = Ads;
        popup.Connect(list, Wiring.Required(bar.FoundButton<ButtonAchievement>(), this, "achievements tab"));
        AchievementsDisplayController.Connect(popup);
    }

    // The planet view, the gun and its tab, and the defense ladder get their collaborators before any of them starts.
    private void WireDefense(GUIController screens, ScreenGame game)
    {
        if (PlanetController.Planet is Planet3D view)
        {
            view.DayClock = TamblorController;
            view.Pool = Pool;
            view.Events = EventController;
            view.Tips = TipsController;
            view.SolarFlareImage = game.solarFlareImage;
            if (view is PlanetMars3D mars)
            {
                mars.Population = PopulationController;
            }

            PopulationController.AddEventViewListener(view);
        }

        GunController.Connect(Pool, PlanetController, TamblorController, screens.FoundScreen<ScreenNotEnoughMoney>());
        DefensePlanetController.Connect(PlanetController, TipsController);
        if (screens.FoundScreen<ScreenModeDestroyer>() is { } gunScreen)
        {
            GunController.AddViewListener(gunScreen);
        }
    }

    // The run's model and its views, each handed its collaborators once, before any of them starts.
    private void ConnectRun(GUIController screens, ScreenGame game, ScreenEvents events, ScreenBottomBar bar)
    {
        PopulationController population = PopulationController;
        population.Connect(UpgradeController, NewsController, EventController);
        TamblorController.Connect(population, RewardController, GunController, PlanetController);
        TamblorController.AddRunListener(new RunEndScreens(screens));
        EventController.Connect(population, GunController, PlanetController);
        ScreenInfoEvent info = Required(screens.FoundScreen<ScreenInfoEvent>());
        info.Ads = Ads;
        ScreenUpgradeBonus bonusScreen = Required(screens.FoundScreen<ScreenUpgradeBonus>());
        info.Connect(EventController, BonusStatisticsController, bonusScreen);
        population.AddEventViewListener(game);
        game.Connect(EventController);
        game.InfoScreen = info;

        population.AddEventViewListener(events);
        events.Connect(EventController, population, TipsController);
        events.InfoScreen = info;
        ScreenNotEnoughMoney offer = Required(screens.FoundScreen<ScreenNotEnoughMoney>());
        offer.Ads = Ads;
        offer.Video = RewardedAds.Instance;
        events.Video = RewardedAds.Instance;
        events.ShortageOffer = offer;
        ScreenMessage message = Required(screens.FoundScreen<ScreenMessage>());
        message.Ads = Ads;
        events.MessageScreen = message;
        screens.FoundScreen<ScreenSetting>()?.ConnectRun(Ads);
        ScreenInfoMode product = Required(screens.FoundScreen<ScreenInfoMode>());
        product.Ads = Ads;
        product.otherInApp.ShortageOffer = offer;
        product.otherInApp.MessageScreen = message;
        offer.ProductInfo = product;
        if (screens.FoundScreen<ScreenShop>() is { } shop)
        {
            shop.saleProduct = ShopSaleValidator.Usable(shopSaleConfig, ShopManager.Instance.PurchaseConfig, Runtime.Log);
            shop.Connect(message, offer, RewardedAds.Instance, product);
        }

        bonusScreen.ShortageOffer = offer;
        bonusScreen.Tips = TipsController;
        BonusStatisticsController.Rows = bonusScreen;
        ScreenInfoUpgrade upgradeInfo = Required(screens.FoundScreen<ScreenInfoUpgrade>());
        upgradeInfo.Ads = Ads;
        UpgradeController.Connect(PlanetController);
        if (screens.FoundScreen<ScreenUpgradeParameters>() is { } upgrades)
        {
            upgrades.Connect(UpgradeController, bar);
            upgrades.News = NewsController;
            upgrades.ShortageOffer = offer;
            upgrades.InfoScreen = upgradeInfo;
            upgrades.MessageScreen = message;
        }

        if (screens.FoundScreen<ScreenModeDestroyer>() is { } gunScreen)
        {
            gunScreen.Connect(GunController, TamblorController, TipsController, message);
        }

        bar.Connect(screens, this);
        bar.rewardPanel.Connect(RewardController, RewardedAds.Instance);
        ConnectAchievements(screens, message, bar);
        TamblorController.AddRunListener(bar);
        Required(screens.FoundScreen<ScreenWin>()).Connect(RateController);
    }

    // The defense popup follows the ladder from its start, shown or not; a scene without it hides the top bar's button.
    private void InitDefenseInfo(GUIController screens)
    {
        if (screens.FoundScreen<ScreenInfoDefense>() is { } defenseInfo)
        {
            defenseInfo.Ads = Ads;
            defenseInfo.Init(DefensePlanetController);
        }
    }

    // The storage brings back the items that were at work once its buttons can hear them.
    private void InitStorage(GUIController screens, ScreenBottomBar bar)
    {
        ScreenInfoItem itemPopup = Required(screens.FoundScreen<ScreenInfoItem>());
        itemPopup.Ads = Ads;
        itemPopup.Connect(ItemsController);
        ScreenStorage storage = Required(screens.FoundScreen<ScreenStorage>());
        storage.Connect(ItemsController, itemPopup, Required(screens.FoundScreen<ScreenMessage>()), bar);
        storage.CraftingScreen = screens.FoundScreen<ScreenCreateItem>();
        storage.ShowBoxes(BoxController);
        storage.Init();
    }

    // The statistics view, opened from the top bar, and the events tab, whose opening may bring the events tutorial.
    private void ConnectStatistics(GUIController screens, ScreenEvents events)
    {
        ScreenStatistics view = Required(screens.FoundScreen<ScreenStatistics>());
        view.Ads = Ads;
        view.Init(StatisticsController);
        events.Statistics = StatisticsController;
    }

    // Paid money and crystals fly from the planet to the top bar's counters, as icons from the scene's pool.
    private void ConnectRewards(ScreenTopBar topBar)
    {
        topBar.Connect(Pool);
        RewardController.Connect(topBar, Wiring.Required(PlanetController.Planet, this, "planet view"));
        RewardController.ConnectBoxes(BoxController);
        RewardController.ConnectItems(ItemsController);
    }

    // The boxes show their rewards and their no-room message, and the box popup opens a box early for a video or crystals.
    private void ConnectBoxes(GUIController screens, ScreenBottomBar bar)
    {
        ScreenGetRewardBox rewards = Required(screens.FoundScreen<ScreenGetRewardBox>());
        rewards.Ads = Ads;
        BoxController.Connect(RewardController, ItemsController, rewards, new BoxNotices(Required(screens.FoundScreen<ScreenMessage>()), bar));
        ScreenInfoBox info = Required(screens.FoundScreen<ScreenInfoBox>());
        info.Ads = Ads;
        info.Connect(BoxController, RewardController, RewardedAds.Instance, Required(screens.FoundScreen<ScreenNotEnoughMoney>()));
    }

    // The wheel, its screen, the prize popup and the top bar's entry; the rewards' free spins go through the wheel.
    private void ConnectWheel(GUIController screens, ScreenTopBar topBar)
    {
        FortuneWheelController wheel = FortuneWheelController;
        wheel.Connect(ItemsController, BoxController);
        RewardController.ConnectWheel(wheel);
        ScreenInfoBonus prize = Required(screens.FoundScreen<ScreenInfoBonus>());
        prize.Connect(RewardController, ItemsController, BoxController, wheel);
        ScreenFortuneWheel screen = Required(screens.FoundScreen<ScreenFortuneWheel>());
        screen.Ads = Ads;
        screen.Connect(wheel, prize, Required(screens.FoundScreen<ScreenNotEnoughMoney>()), RewardedAds.Instance, ItemsController, BoxController, RewardController);
        topBar.viewerLucky.ConnectWheel(wheel, topBar);
    }

    private void ConnectDailyBonus(GUIController screens)
    {
        DailyRewardManager.Connect(RewardController);
        Required(screens.FoundScreen<ScreenDailyBonus>()).Connect(DailyRewardManager, RewardController, BoxController, ItemsController);
    }

    private static T Required<T>(T? controller)
        where T : Behaviour =>
        controller ?? throw new InvalidOperationException($"The game scene holds no {typeof(T).Name}.");
}
