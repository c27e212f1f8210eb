/*
 * Plays the shortage offer through real scenes: one test launches an event the player cannot
 * afford, the other upgrades the gun without crystals. Each starts a new Earth run, sets the
 * balance to create a known shortage, and follows the offer from opening to the result of tapping
 * a tile. Press taps screen coordinates instead of invoking click handlers, so a button has to be
 * visible and reachable. Screen finds a screen by type and throws with its name if there is none.
 */
using Localization;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Popups;

/// <summary>The shortage offer played through the game's real scenes, as a player meets it.</summary>
public sealed class ShortageOfferPlayTests
{
    // The bottom bar has made its tabs tappable by then.
    private const double BarOpeningSeconds = 3;

    /// <summary>
    /// The exact value is compared with MissingAmount, and its shortened form "- 12.3K" with the
    /// text on screen.
    /// </summary>
    private const long Missing = 12_345;

    [Fact]
    public void AnUnaffordableLaunchOffersTheMissingMoneyAndTheBoughtTileLetsItGo()
    {
        using var app = new SceneHost();
        app.StartInMenu();
        app.Store.FinishTutor();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        app.Host.RunSeconds(BarOpeningSeconds);
        Press(app, Screen<ScreenBottomBar>().FoundButton<ButtonEvents>()!.clickButton);
        // Only a row costing more than the shortage will do, since the next line would otherwise
        // leave the run with no money or a negative sum.
        EventButton row = Screen<ScreenEvents>().EventButtons.First(button => button.startButton.Node.ActiveInHierarchy && button.CostStart > Missing);
        app.Run.Money = row.CostStart - Missing;
        long crystals = app.Store.HardMoney;

        Press(app, row.startButton);

        ScreenNotEnoughMoney offer = Screen<ScreenNotEnoughMoney>();
        Assert.True(offer.IsShowed);
        Assert.Equal((Missing, RewardTypeEnum.Money, "- 12.3K"), (offer.MissingAmount, offer.Currency, offer.countText.Text));
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);
        // The second tile sells money for crystals, so the purchase below lowers one balance and
        // raises the other.
        PurchaseInfo product = offer.itemGlobalShopTwo.currentPurchase!;
        Assert.Equal((GameProductType.Money, BuyProductType.HardMoney), (product.type, product.typeBuyProduct));

        Press(app, offer.itemGlobalShopTwo.buyButton);

        Assert.False(offer.IsShowed);
        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
        Assert.Equal((row.CostStart - Missing + product.productValue, crystals - product.cost), (app.Store.Money, app.Store.HardMoney));

        // The same tap now succeeds because the product covered the shortage. The row's
        // IsBlockLaser flag is taken as the sign of a launch.
        Press(app, row.startButton);

        Assert.True(row.IsBlockLaser);
        Assert.False(offer.IsShowed);
    }

    [Fact]
    public void AGunUpgradeShortOfCrystalsOffersThemAndTheVideoTileSaysNoVideoIsThere()
    {
        using var app = new SceneHost();
        app.StartInMenu();

        // A player's build: no test panel stands in for the missing video.
        app.Host.Platform.IsDebug = false;
        app.Store.FinishTutor();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        GunController gun = DeathGame.Instance.GunController;
        // With no crystals at all, the missing amount equals the full upgrade cost, as asserted
        // below.
        app.Store.GetCurrentData.PlayerData.HardMoney = 0;

        gun.UpgradeGun();
        app.Host.RunSeconds(0.3);

        ScreenNotEnoughMoney offer = Screen<ScreenNotEnoughMoney>();
        Assert.True(offer.IsShowed);
        Assert.Equal((gun.GetCostUpgradeGun(), RewardTypeEnum.HardMoney), (offer.MissingAmount, offer.Currency));
        PurchaseInfo video = offer.itemGlobalShopOne.currentPurchase!;
        Assert.Equal((GameProductType.HardMoney, BuyProductType.WatchAds), (video.type, video.typeBuyProduct));

        Press(app, offer.itemGlobalShopOne.buyButton);

        Assert.Equal(DLocalizationManager.Instance.GetLocalText("Ads_NoVideo"), ToastMessage.CustomToastInstance!.text!.Text);
        Assert.Equal(0, app.Store.HardMoney);
        // A video that cannot be shown grants nothing and leaves the offer open, so the other tile
        // can still be used.
        Assert.True(offer.IsShowed);
    }

    // Taps the middle of the button, as the player does, and lets what it opens come in.
    private static void Press(SceneHost app, Button button)
    {
        // Checked first because a tap on a hidden button's position would land on whatever else is
        // there.
        Assert.True(button.Node.ActiveInHierarchy, $"{button.Node.Name} is not on screen.");
        app.Host.Tap(RectNode.Of(button.Node).ScreenRect.Center);
        app.Host.RunSeconds(0.3);
    }

    private static T Screen<T>()
        where T : GUIScreen => GUIController.Instance.FoundScreen<T>() ?? throw new InvalidOperationException(typeof(T).Name + " was not made.");
}
