/*
 * Checks the shortage offer on the shop fixture: which products its two tiles pick, how it shows
 * the missing amount, and how it pauses and resumes the game. Each test first writes its own
 * catalogue, since the tiles are chosen from it. Init only fills the offer, which suffices for the
 * tests of its content, while Offer also opens it and is used where pausing, closing and buying
 * matter. The first tile is for the video product and the second for the best fitting purchase.
 */
using System.Globalization;
using orvanta;
using Orvanta.Tests.Game.Economy;
using Orvanta.Tests.Game.Ui.Shop;

namespace Orvanta.Tests.Game.Ui.Popups;

public sealed class ShortageOfferTests : ShopFixture
{
    private const int VideoValue = 1_000;

    /// <summary>
    /// For 250 missing, the second tile takes the smallest product that covers it: 300 out of 100,
    /// 500 and 300. If none covers it, 200 is preferred to 100. A video never fills the second
    /// tile, even when it is the only product.
    /// </summary>
    [Theory]
    [InlineData("100 500 300", 250, 300)]
    [InlineData("300 260", 250, 260)]
    [InlineData("200 100", 250, 200)]
    [InlineData("video 100 500 300", 250, 300)]
    [InlineData("video", 250, 0)]
    [InlineData("", 250, 0)]
    public void TheSecondTileOffersTheProductThatFitsTheMissingAmountBestAndTheFirstTheVideo(string products, long missing, int offered)
    {
        // This money product matches the missing 250 exactly, but the shortage is in crystals, so
        // picking it would show that the currency was ignored.
        List<PurchaseInfo> catalogue = [Product(GameProductEnum.Money1, GameProductType.Money, BuyProductType.HardMoney, 1, 250)];
        bool video = false;
        foreach (string value in products.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            video |= value == "video";
            // The id comes from the growing length of the list, so no two of the paid crystal
            // products share one.
            catalogue.Add(value == "video"
                ? Product(GameProductEnum.HardMoneyAds1, GameProductType.HardMoney, BuyProductType.WatchAds, 0, VideoValue)
                : Product((GameProductEnum)(catalogue.Count + 1), GameProductType.HardMoney, BuyProductType.Money, 10, int.Parse(value, CultureInfo.InvariantCulture)));
        }

        Catalogue([.. catalogue]);

        Offer.Init(missing, RewardTypeEnum.HardMoney);

        Assert.Equal(video, Offer.itemGlobalShopOne.Node.ActiveSelf);
        Assert.Equal(video ? VideoValue : null, Offer.itemGlobalShopOne.currentPurchase?.productValue);
        Assert.Equal(offered > 0, Offer.itemGlobalShopTwo.Node.ActiveSelf);
        // A hidden tile must hold no purchase either, so nothing from an earlier filling can be
        // bought through it.
        Assert.Equal(offered > 0 ? offered : null, Offer.itemGlobalShopTwo.currentPurchase?.productValue);
    }

    [Theory]
    [InlineData(RewardTypeEnum.Money, GameProductType.Money)]
    [InlineData(RewardTypeEnum.HardMoney, GameProductType.HardMoney)]
    [InlineData(RewardTypeEnum.FreeSpins, GameProductType.FreeSpin)]
    public void TheOfferShowsTheMissingAmountWithTheIconAndProductsOfItsCurrency(RewardTypeEnum currency, GameProductType kind)
    {
        Catalogue(
            Product(GameProductEnum.Money1, GameProductType.Money, BuyProductType.HardMoney, 5, 50_000),
            Product(GameProductEnum.HardMoney1, GameProductType.HardMoney, BuyProductType.Money, 100, 5),
            Product(GameProductEnum.FreeSpin1, GameProductType.FreeSpin, BuyProductType.HardMoney, 10, 1));

        // The catalogue has one product per currency, and two of them are worth far less than
        // 12345. They are still offered, so the tile's type depends on the currency alone.
        Offer.Init(12_345, currency);

        Assert.Equal("- 12.3K", Offer.countText.Text);
        Assert.Equal(
            (currency == RewardTypeEnum.Money, currency == RewardTypeEnum.HardMoney, currency == RewardTypeEnum.FreeSpins),
            (Offer.moneyIcon.Node.ActiveSelf, Offer.hardMoneyIcon.Node.ActiveSelf, Offer.freeSpinIcon.Node.ActiveSelf));
        Assert.Equal(kind, Offer.itemGlobalShopTwo.currentPurchase!.type);
    }

    // Opened again from its own tile, the offer used to take its own pause for the state to give back.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOfferHoldsTheGameAndTheBackKeyGivesItBack(bool reopened)
    {
        // The money product costs 500 crystals, more than the player holds. Tapping it therefore
        // turns the open offer into one for crystals, which is the reopened case.
        Catalogue(
            Product(GameProductEnum.Money1, GameProductType.Money, BuyProductType.HardMoney, 500, 50_000),
            Product(GameProductEnum.HardMoney1, GameProductType.HardMoney, BuyProductType.Money, 100, 5));
        int adverts = 0;
        // Counts closings: reopening must not run the advert check, so one press of the back key
        // gives exactly one.
        Offer.Ads = () => adverts++;
        GameManager.Instance.SetStateGame(StateGameEnum.Game);

        Offer.Offer(10_000, RewardTypeEnum.Money);
        Host.RunFrames(2);
        Assert.Equal(StateGameEnum.Pause, GameManager.Instance.CurrentStateGame);
        if (reopened)
        {
            Offer.itemGlobalShopTwo.buyButton.OnClick.Invoke();
            Host.RunFrames(2);
            Assert.Equal((RewardTypeEnum.HardMoney, Offer.IsShowed), (Offer.Currency, true));
        }

        // A single press has to close even the reopened offer and return to Game, the state found
        // before the first opening.
        Host.Back();
        Host.RunFrames(1);

        Assert.False(Offer.IsShowed);
        Assert.Equal(StateGameEnum.Game, GameManager.Instance.CurrentStateGame);
        Assert.Equal(1, adverts);
    }

    [Theory]
    [InlineData(true, "crystals +3")]
    [InlineData(false, "money -100, crystals +5")]
    public void BuyingATileGrantsItsProductAndClosesTheOffer(bool video, string change)
    {
        Catalogue(
            Product(GameProductEnum.HardMoneyAds1, GameProductType.HardMoney, BuyProductType.WatchAds, 0, 3),
            Product(GameProductEnum.HardMoney1, GameProductType.HardMoney, BuyProductType.Money, 100, 5));
        // The video has to be available and the 1000 money has to cover the price of 100, or the
        // tiles could not complete their purchases.
        Video.Available = true;
        Run.Money = 1_000;
        GameManager.Instance.SetStateGame(StateGameEnum.Game);
        Offer.Offer(4, RewardTypeEnum.HardMoney);
        Host.RunFrames(2);
        // Taken after the balance is set, so the difference contains the purchase alone.
        Holdings before = Holdings.Of(Store);

        (video ? Offer.itemGlobalShopOne : Offer.itemGlobalShopTwo).buyButton.OnClick.Invoke();
        Host.RunFrames(1);

        // The video costs nothing and gives 3 crystals. That is less than the 4 missing, yet the
        // offer closes all the same.
        Assert.Equal(change, Holdings.Of(Store).Since(before));
        Assert.False(Offer.IsShowed);
        Assert.Equal(StateGameEnum.Game, GameManager.Instance.CurrentStateGame);
    }
}
