/*
 * Exercises the whole shop screen in a running game, where one product from a rotation is featured
 * for an hour. The tests open it by its tab, move time with Pass and compare the saved index and
 * deadline with the tile on show. The feature moves on when its deadline has passed or when its
 * product is bought; closing and reopening must leave it alone. The player's record keeps that
 * state between openings.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Ui.Shop;

/// <summary>The shop in the game scene as it ships: its featured product, the countdown, the rotation and the grants.</summary>
public sealed class ScreenShopTests : ShopRun
{
    /// <summary>
    /// Matches the 3600 seconds the theory below passes to SetNewTimerSale.
    /// </summary>
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(3600);

    [Fact]
    public void TheTabOpensTheShopWhichFeaturesTheFirstProductAndKeepsItsDeadlineOnReopening()
    {
        Assert.Equal(-1, Player.idSale);
        DateTime opened = App.Host.Clock.Now;

        OpenByTab();

        Assert.True(Shop.IsShowed);
        Assert.Equal((0, opened + Period), Saved());
        Assert.Equal(Rotation[0], Shop.mainItemGlobalShop.currentPurchase!.gameProduct);
        Assert.Equal(ShopManager.Instance.PurchaseConfig.purchases.Select(product => product.gameProduct), Shop.Items.Select(tile => tile.currentPurchase!.gameProduct));
        Assert.Single(Analytics("OPEN_SCREEN_SHOP"));

        Press(Shop.closeButton);
        Assert.False(Shop.IsShowed);
        Assert.Empty(Shop.Items);
        // Five minutes is well inside the hour, so a deadline that restarted on reopening would be
        // five minutes late and fail the check.
        Pass(TimeSpan.FromMinutes(5));
        OpenByTab();

        Assert.Equal((0, opened + Period), Saved());
        Assert.Equal(Rotation[0], Shop.mainItemGlobalShop.currentPurchase!.gameProduct);

        Press(Shop.infoButton);
        ScreenMessage message = GUIController.Instance.FoundScreen<ScreenMessage>()!;
        Assert.True(message.IsShowed);
        Assert.Equal(Localization.DLocalizationManager.Instance.GetLocalText(Shop.keyInfoTitle), message.titleText.Text);
    }

    [Fact]
    public void TheCountdownReadsTheTimeLeftAndItsBarFillsAsTheFeaturedPeriodPasses()
    {
        OpenByTab();

        // With 59 minutes 59.5 seconds left the text drops the half second. The bar stands at 0.5
        // / 3600, about 0.00014, which is 0 at three decimals.
        Pass(TimeSpan.FromSeconds(0.5));
        Assert.Equal("59m 59s", Shop.timerText.Text);
        Assert.Equal(0f, Shop.timerSlider.Value, 3);

        Pass(TimeSpan.FromMinutes(30) - TimeSpan.FromSeconds(0.5));
        Assert.Equal("30m 00s", Shop.timerText.Text);
        Assert.Equal(0.5f, Shop.timerSlider.Value, 3);
    }

    /// <summary>
    /// With nothing saved the first product is featured. A day covers 24 periods, yet index 0 moves
    /// just one step to 1, and index 2 goes back to 0. Index 7 has no place in the rotation and
    /// restarts at 0 although its deadline has not passed.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(2, 1, 0)]
    [InlineData(7, 0, 0)]
    public void OpeningAfterTheDeadlineFeaturesTheNextProductOnlyOnceWithAFreshDeadline(int savedIndex, int daysAway, int featured)
    {
        if (savedIndex != -1)
        {
            App.Store.SetNewTimerSale(savedIndex, 3600);
        }

        App.Host.Clock.Advance(TimeSpan.FromDays(daysAway));
        OpenByTab();
        DateTime now = App.Host.Clock.Now;
        // Lets the open shop check its deadline once more; a second step would change the index
        // and fail below.
        Pass(TimeSpan.Zero);

        Assert.Equal((featured, now + Period), Saved());
        Assert.Equal(Rotation[featured], Shop.mainItemGlobalShop.currentPurchase!.gameProduct);
        Assert.Equal(featured, Shop.LastGameProduct);
    }

    [Fact]
    public void TheCountdownRunsOnOverTheNextDeadlineOnceItPassesOne()
    {
        OpenByTab();
        Pass(Period + TimeSpan.FromSeconds(1));
        Assert.Equal(1, Player.idSale);

        Pass(TimeSpan.FromMinutes(30));
        // The new hour counts from when the shop noticed the passed deadline, one second late.
        // Counted from the old deadline, 29m 59s would remain.
        Assert.Equal("30m 00s", Shop.timerText.Text);
        Assert.Equal(0.5f, Shop.timerSlider.Value, 3);
    }

    /// <summary>
    /// HardMoney1 is the featured product, so buying it from either tile moves the feature to index
    /// 1. HardMoney2 is not, so index 0 and the first deadline stay.
    /// </summary>
    [Theory]
    [InlineData(true, GameProductEnum.HardMoney1, 1)]
    [InlineData(false, GameProductEnum.HardMoney1, 1)]
    [InlineData(false, GameProductEnum.HardMoney2, 0)]
    public void BuyingTheFeaturedProductFromEitherTileGrantsItAndFeaturesTheNextOthersLeaveItInPlace(bool featuredTile, GameProductEnum bought, int featuredAfter)
    {
        OpenByTab();
        DateTime opened = App.Host.Clock.Now;
        PurchaseInfo product = ShopManager.Instance.GetProduct(bought)!;
        App.Store.AddMoney(product.cost);
        long crystals = App.Store.HardMoney;
        // Ten minutes separate the kept deadline from a fresh one, so the two outcomes cannot be
        // confused.
        Pass(TimeSpan.FromMinutes(10));

        ItemGlobalShop tile = featuredTile ? Shop.mainItemGlobalShop : TileOf(bought);
        tile.buyButton.OnClick.Invoke();
        App.Host.RunFrames(2);

        Assert.Equal(crystals + product.productValue, App.Store.HardMoney);
        DateTime deadline = featuredAfter == 0 ? opened + Period : App.Host.Clock.Now + Period;
        Assert.Equal((featuredAfter, deadline), Saved());
        Assert.Equal(Rotation[featuredAfter], Shop.mainItemGlobalShop.currentPurchase!.gameProduct);
        Assert.Equal(ShopManager.Instance.PurchaseConfig.purchases.Length, Shop.Items.Count(item => item.Node.ActiveSelf));
    }
}
