/*
 * Checks that each popup pauses the game while shown, gives back the state it found when hidden,
 * and runs its advert callback only after that. The constructor sets up a catalogue of one
 * product, installs the callbacks and connects the event and defense screens to the objects they
 * need. Open fills and shows the popup chosen by the Popup enum, and Table pairs that enum with
 * starting states. The game state lives in the GameManager singleton, so every test sets it before
 * opening anything.
 */
using orvanta;
using Orvanta.Tests.Game.Ui.Hud;

namespace Orvanta.Tests.Game.Ui.Popups;

/// <summary>The popups that take over the game: the pause they hold, what closing them gives back, and the advert check after it.</summary>
public sealed class PopupPauseTests : HudFixture
{
    /// <summary>
    /// Holds the game state at the moment each advert callback ran. An entry of "ads in Game"
    /// therefore proves that the pause was lifted before the callback, not after it.
    /// </summary>
    private readonly List<string> calls = [];

    public PopupPauseTests()
    {
        // HardMoney1 is the product that Open shows. Money1 is left out on purpose for the test of
        // a product the catalogue lacks, so adding it here would break that test.
        ShopManager.Instance.PurchaseConfig = new PurchaseConfig
        {
            purchases =
            [
                new PurchaseInfo
                {
                    gameProduct = GameProductEnum.HardMoney1,
                    type = GameProductType.HardMoney,
                    typeBuyProduct = BuyProductType.Money,
                    cost = 10,
                    productValue = 5,
                    productTitle = "Product_Crystals_1",
                    productDescr = "Product_Crystals_Descr",
                },
            ],
        };
        Action ads = () => calls.Add("ads in " + GameManager.Instance.CurrentStateGame);
        Screen<ScreenMessage>().Ads = ads;
        Screen<ScreenInfoMode>().Ads = ads;
        Screen<ScreenInfoUpgrade>().Ads = ads;
        Screen<ScreenNotEnoughMoney>().Ads = ads;
        Screen<ScreenInfoEvent>().Ads = ads;
        Screen<ScreenInfoEvent>().Connect(Events, Host.Runtime.CreateNode("Bonuses").Add<BonusStatisticsController>(), null);
        Screen<ScreenInfoDefense>().Ads = ads;
        // The ladder is connected and given its config before the defense screen receives it.
        DefensePlanetController ladder = Host.Runtime.CreateNode("Ladder").Add<DefensePlanetController>();
        ladder.Connect(Host.Runtime.CreateNode("Planets").Add<PlanetController>(), TipScreens.Make(Host.Runtime));
        ladder.Init(new DefensePlanetConfig());
        Screen<ScreenInfoDefense>().Init(ladder);
    }

    /// <summary>
    /// Public because public theory methods take it as a parameter. A new value also needs a case
    /// in Open, or it falls into the default branch and shows the shortage offer.
    /// </summary>
    public enum Popup
    {
        Message,
        Product,
        Upgrade,
        Shortage,
        EventInfo,
        DefenseInfo,
        MissionInfo,
    }

    public static TheoryData<Popup, StateGameEnum, bool> Openings { get; } = Table();

    private static StateGameEnum State => GameManager.Instance.CurrentStateGame;

    [Theory]
    [MemberData(nameof(Openings))]
    public void APopupPausesWhileShownAndGivesBackTheStateItFound(Popup popup, StateGameEnum found, bool hiddenAtOnce)
    {
        GameManager.Instance.SetStateGame(found);

        GUIScreen screen = Open(popup);
        // When hidden at once, the popup goes before a single frame has run. This catches a pause
        // that is applied late, after the hide, and would then never be lifted.
        if (!hiddenAtOnce)
        {
            Host.RunFrames(2);
            Assert.Equal(StateGameEnum.Pause, State);
        }

        Screens.HideScreen(screen);
        // Several frames give such a late pause time to appear before the state is compared.
        Host.RunFrames(3);

        Assert.Equal(found, State);
    }

    /// <summary>
    /// MissionInfo is not listed because the constructor installs no advert callback on it, so no
    /// call would be recorded.
    /// </summary>
    [Theory]
    [InlineData(Popup.Message)]
    [InlineData(Popup.Product)]
    [InlineData(Popup.Upgrade)]
    [InlineData(Popup.Shortage)]
    [InlineData(Popup.EventInfo)]
    [InlineData(Popup.DefenseInfo)]
    public void TheBackKeyClosesAPopupAndTheAdvertCheckFindsTheGameRunning(Popup popup)
    {
        GameManager.Instance.SetStateGame(StateGameEnum.Game);
        GUIScreen screen = Open(popup);
        Host.RunFrames(2);

        Host.Back();

        Assert.False(screen.IsShowed);
        // Exactly one entry is expected, so a callback that ran twice for one closing would fail
        // as well.
        Assert.Equal(["ads in Game"], calls);
        Assert.Equal(StateGameEnum.Game, State);
    }

    [Theory]
    [InlineData(Popup.Message, false)]
    [InlineData(Popup.Message, true)]
    [InlineData(Popup.Product, false)]
    [InlineData(Popup.Upgrade, false)]
    [InlineData(Popup.Shortage, false)]
    [InlineData(Popup.EventInfo, false)]
    [InlineData(Popup.DefenseInfo, false)]
    public void ARateUsWindowOpenedByTheAdvertCheckKeepsTheGamePaused(Popup popup, bool byNextButton)
    {
        GameManager.Instance.SetStateGame(StateGameEnum.Game);
        GUIScreen screen = Open(popup);
        // The window pauses the game from inside the advert callback. A popup that restored its
        // own state after the callback would set the game running underneath the window, which is
        // what this test guards against.
        Action rateUs = () => RateUsManager.ShowRateUsWindows(StateGameEnum.Game);
        // Replaced after Open, so the popup has to read its callback when it closes and not when
        // it is shown.
        Screen<ScreenMessage>().Ads = rateUs;
        Screen<ScreenInfoMode>().Ads = rateUs;
        Screen<ScreenInfoUpgrade>().Ads = rateUs;
        Screen<ScreenNotEnoughMoney>().Ads = rateUs;
        Screen<ScreenInfoEvent>().Ads = rateUs;
        Screen<ScreenInfoDefense>().Ads = rateUs;
        Host.RunFrames(2);

        // The next button belongs to the message box, so only that popup has a true case; the rest
        // leave through BackButton.
        if (byNextButton)
        {
            Screen<ScreenMessage>().nextButton.OnClick.Invoke();
        }
        else
        {
            screen.BackButton();
        }

        Host.RunFrames(3);
        Assert.False(screen.IsShowed);
        Assert.True(RateUsManager.IsVisible);
        Assert.Equal(StateGameEnum.Pause, State);
    }

    [Fact]
    public void AProductTheCatalogueLacksLeavesThePopupClosedAndTheGameRunning()
    {
        GameManager.Instance.SetStateGame(StateGameEnum.Game);
        ScreenInfoMode product = Screen<ScreenInfoMode>();

        // Both entry points are tried with the absent product, and neither may show the screen or
        // leave a pause behind.
        product.Open(GameProductEnum.Money1);
        product.Init(GameProductEnum.Money1);
        Host.RunFrames(3);

        Assert.False(product.IsShowed);
        Assert.Equal(StateGameEnum.Game, State);
    }

    /// <summary>
    /// Gives three rows per popup: found running, found paused, and found running but hidden at
    /// once. The paused row shows that closing returns the earlier state instead of simply resuming
    /// the game.
    /// </summary>
    private static TheoryData<Popup, StateGameEnum, bool> Table()
    {
        TheoryData<Popup, StateGameEnum, bool> table = [];
        foreach (Popup popup in Enum.GetValues<Popup>())
        {
            table.Add(popup, StateGameEnum.Game, false);
            table.Add(popup, StateGameEnum.Pause, false);
            table.Add(popup, StateGameEnum.Game, true);
        }

        return table;
    }

    /// <summary>
    /// Fills the popup first and shows it last, then returns it so the caller can close it.
    /// DefenseInfo was already initialised in the constructor, and MissionInfo is shown without any
    /// content set.
    /// </summary>
    private GUIScreen Open(Popup popup)
    {
        GUIScreen screen;
        switch (popup)
        {
            case Popup.Message:
                ScreenMessage message = Screen<ScreenMessage>();
                message.Init("Title", string.Empty, "Text", "Close", () => Screens.HideScreen(message), string.Empty, null, null);
                screen = message;
                break;
            case Popup.Product:
                ScreenInfoMode product = Screen<ScreenInfoMode>();
                product.Init(GameProductEnum.HardMoney1);
                screen = product;
                break;
            case Popup.Upgrade:
                ScreenInfoUpgrade upgrade = Screen<ScreenInfoUpgrade>();
                upgrade.Init("Ecology", "Slower growth.", null, "lvl 2");
                screen = upgrade;
                break;
            case Popup.EventInfo:
                ScreenInfoEvent info = Screen<ScreenInfoEvent>();
                info.Init("War", "Nations take up arms.", string.Empty, EventType.War);
                screen = info;
                break;
            case Popup.DefenseInfo:
                screen = Screen<ScreenInfoDefense>();
                break;
            case Popup.MissionInfo:
                screen = Screen<ScreenInfoMission>();
                break;
            // Shortage takes the default branch, which also lets the compiler see that screen is
            // assigned on every path.
            default:
                ScreenNotEnoughMoney offer = Screen<ScreenNotEnoughMoney>();
                offer.Init(100, RewardTypeEnum.HardMoney);
                screen = offer;
                break;
        }

        Screens.ShowScreen(screen);
        return screen;
    }
}
