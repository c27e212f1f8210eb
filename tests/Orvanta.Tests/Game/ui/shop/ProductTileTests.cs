/*
 * Tests a single shop tile from binding to payment, on the store and screens that ShopFixture sets
 * up. A typical test sets the balances, binds the tile to a one-product catalogue, takes a
 * Holdings snapshot and presses buy. It then compares the change in holdings with what was
 * completed, offered, shown as a message or played as a video. Completing a purchase here only
 * adds the product to Completed, so grants are checked apart through ProductGrant.
 */
using orvanta;
using Orvanta.Tests.Game.Economy;

namespace Orvanta.Tests.Game.Ui.Shop;

public sealed class ProductTileTests : ShopFixture
{
    /// <summary>
    /// Seven below int.MaxValue, 2,147,483,647. A grant of 10 from here would pass the limit, while
    /// from NearLimit - 4 it ends at 2,147,483,646, one below it.
    /// </summary>
    private const long NearLimit = 2_147_483_640;

    public enum Slots
    {
        Free,
        Full,
    }

    /// <summary>
    /// Shortages differ by payment. Holding 100 money against a price of 350 offers the missing
    /// 250, and 15 crystals against 40 offer 25, but one spin against a price of two offers
    /// nothing, so its missing amount is 0. A video has no price; its row turns on whether one is
    /// available.
    /// </summary>
    [Theory]
    [InlineData(BuyProductType.Money, 500, 300, false, "money -300", true, 0)]
    [InlineData(BuyProductType.Money, 100, 350, false, "", false, 250)]
    [InlineData(BuyProductType.HardMoney, 40, 40, false, "crystals -40", true, 0)]
    [InlineData(BuyProductType.HardMoney, 15, 40, false, "", false, 25)]
    [InlineData(BuyProductType.WatchAds, 0, 0, true, "", true, 0)]
    [InlineData(BuyProductType.WatchAds, 0, 0, false, "", false, 0)]
    [InlineData(BuyProductType.FreeSpin, 3, 2, false, "spins -2", true, 0)]
    [InlineData(BuyProductType.FreeSpin, 1, 2, false, "", false, 0)]
    public void EachWayOfPayingChargesItsPriceOrOffersTheMissingAmount(BuyProductType payment, int held, int cost, bool video, string charged, bool completed, long missing)
    {
        Hold(payment, held);
        Video.Available = video;
        Bind(Product(GameProductEnum.HardMoney1, GameProductType.HardMoney, payment, cost, 10));
        Holdings before = Holdings.Of(Store);

        Buy();

        // Since describes the change as text and is empty when nothing changed. The product's 10
        // crystals do not appear: paying 40 crystals reads "crystals -40" and not -30, because the
        // completion callback grants nothing.
        Assert.Equal(charged, Holdings.Of(Store).Since(before));
        Assert.Equal(completed ? 1 : 0, Completed.Count);
        Assert.Equal(missing > 0, Offer.IsShowed);
        if (missing > 0)
        {
            // Only the money and crystal rows have a missing amount, so two currencies are enough
            // here.
            RewardTypeEnum currency = payment == BuyProductType.Money ? RewardTypeEnum.Money : RewardTypeEnum.HardMoney;
            Assert.Equal((missing, currency), (Offer.MissingAmount, Offer.Currency));
        }

        bool toast = payment == BuyProductType.WatchAds && !video;
        Assert.Equal(toast ? Text("Ads_NoVideo") : string.Empty, ToastMessage.CustomToastInstance!.text!.Text ?? string.Empty);
        Assert.Equal(payment == BuyProductType.WatchAds && video ? 1 : 0, Video.Shown);
    }

    /// <summary>
    /// The price is two spins. Holding two leaves none and sets the timer to an hour from now;
    /// holding three leaves one, and the timer must keep its earlier value.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void PayingWithTheLastSpinsMakesTheNextFreeSpinDueAnHourLater(int held, bool deadline)
    {
        Hold(BuyProductType.FreeSpin, held);
        long timer = Player.timerLucky;
        Bind(Product(GameProductEnum.Box2, GameProductType.Box, BuyProductType.FreeSpin, 2, (int)TypeBoxEnum.Gold));

        Buy();

        Assert.Single(Completed);
        Assert.Equal(deadline ? DateValue.ToLong(Host.Clock.Now.AddSeconds(3_600)) : timer, Player.timerLucky);
    }

    // Only a crystal price used to wait for a free slot: the other ways took the payment and the box was lost.
    [Theory]
    [InlineData(BuyProductType.Money)]
    [InlineData(BuyProductType.HardMoney)]
    [InlineData(BuyProductType.WatchAds)]
    [InlineData(BuyProductType.FreeSpin)]
    public void ABoxWhileEverySlotIsTakenChargesNothingAndSaysSo(BuyProductType payment)
    {
        FillBoxSlots();
        // A balance of 1,000 far exceeds the price of 10 and a video is available, so the full
        // slots are the one reason left for refusing.
        Hold(payment, 1_000);
        Video.Available = true;
        Bind(Product(GameProductEnum.Box1, GameProductType.Box, payment, 10, (int)TypeBoxEnum.Silver));
        Holdings before = Holdings.Of(Store);

        Buy();

        Assert.Equal(string.Empty, Holdings.Of(Store).Since(before));
        Assert.Empty(Completed);
        Assert.Equal(0, Video.Shown);
        Assert.True(Message.IsShowed);
        Assert.Equal(
            (Text("box_noPlace_Title"), Text("box_noPlace_Descr"), Text("close")),
            (Message.titleText.Text, Message.descriptionText.Text, Message.nextButtonText.Text));
    }

    // The wallet drops a whole addition that would reach its limit; the price used to be taken all the same.
    [Theory]
    [InlineData(GameProductType.HardMoney, BuyProductType.Money, NearLimit, false)]
    [InlineData(GameProductType.Money, BuyProductType.HardMoney, NearLimit, false)]
    [InlineData(GameProductType.FreeSpin, BuyProductType.HardMoney, NearLimit, false)]
    [InlineData(GameProductType.HardMoney, BuyProductType.Money, NearLimit - 4, true)]
    [InlineData(GameProductType.HardMoney, BuyProductType.HardMoney, NearLimit, true)]
    public void AGrantTheWalletWouldDropIsNotPaidFor(GameProductType kind, BuyProductType payment, long balance, bool sold)
    {
        // The payment balance must be set before the product's balance. In the last row both are
        // crystals, and the near-limit value has to replace the 1,000. That row is sold because
        // the price leaves first: 2,147,483,640 - 20 + 10 stays under the limit.
        Hold(payment, 1_000);
        switch (kind)
        {
            case GameProductType.HardMoney:
                Player.HardMoney = balance;
                break;
            case GameProductType.Money:
                Run.Money = balance;
                break;
            default:
                Player.LuckySpins = (int)balance;
                break;
        }

        Bind(Product(GameProductEnum.HardMoney1, kind, payment, 20, 10));
        Holdings before = Holdings.Of(Store);

        Buy();

        Assert.Equal(sold, Holdings.Of(Store).Since(before).Length > 0);
        Assert.Equal(sold ? 1 : 0, Completed.Count);
        // The price was covered in every row, so a refusal must not appear as a shortage.
        Assert.False(Offer.IsShowed);
    }

    /// <summary>
    /// The amounts fit the base of 10,000 plus 30,000 for each full 500 days: day 499 gives 10,000,
    /// day 500 gives 40,000 and day 1,000 gives 70,000. Day 100,000,000 has 200,000 such steps and
    /// gives 6,000,010,000, which needs a long.
    /// </summary>
    [Theory]
    [InlineData(499, 10_000L)]
    [InlineData(500, 40_000L)]
    [InlineData(1_000, 70_000L)]
    [InlineData(100_000_000, 6_000_010_000L)]
    public void AMoneyProductGrowsWithTheRunOnTheTileAndInTheGrant(int day, long amount)
    {
        Run.lastDayId = day;
        // Starting from zero lets the final balance be read as the granted amount.
        Run.Money = 0;
        Tile.isShortDescription = false;
        PurchaseInfo product = Product(GameProductEnum.Money1, GameProductType.Money, BuyProductType.HardMoney, 5, 10_000);

        Bind(product);
        ProductGrant.Grant(product);

        Assert.Equal($"{amount} {Text("Pieces")}", Tile.descriptionText!.Text);

        // The wallet never holds past its 32-bit limit, so a grant that large is dropped.
        Assert.Equal(amount < int.MaxValue ? amount : 0, Store.Money);
    }

    [Theory]
    [InlineData(BuyProductType.Money)]
    [InlineData(BuyProductType.HardMoney)]
    [InlineData(BuyProductType.FreeSpin)]
    [InlineData(BuyProductType.WatchAds)]
    public void ATileShowsOnlyThePanelOfItsPaymentWithThePriceInPlainDigits(BuyProductType payment)
    {
        Bind(Product(GameProductEnum.HardMoney2, GameProductType.HardMoney, payment, 12_500, 15));

        (bool Shown, string? Price)[] panels =
        [
            (Tile.gameMoneyPanel!.ActiveSelf, Tile.priceMoneyText!.Text),
            (Tile.gameHardMoneyPanel!.ActiveSelf, Tile.priceHardMoneyText!.Text),
            (Tile.gameFreeSpinPanel!.ActiveSelf, Tile.priceFreeSpinText!.Text),
            (Tile.whatchAdsPanel!.ActiveSelf, "12500"),
        ];
        // The number is the position in the panels table, so both must keep the same order.
        int shown = payment switch
        {
            BuyProductType.Money => 0,
            BuyProductType.HardMoney => 1,
            BuyProductType.FreeSpin => 2,
            _ => 3,
        };

        Assert.Equal([.. Enumerable.Range(0, 4).Select(i => i == shown)], panels.Select(panel => panel.Shown));
        // The cost of 12,500 must appear without a group separator. The video panel has no price
        // text in the table, so its entry holds the expected digits itself.
        Assert.Equal("12500", panels[shown].Price);
    }

    [Fact]
    public void ABoxTileNamesItsKindAndKeepsItAcrossALanguageChange()
    {
        Bind(Product(GameProductEnum.Box1, GameProductType.Box, BuyProductType.HardMoney, 30, (int)TypeBoxEnum.Platinum));
        Assert.Equal(Text("Box_Title_Platinum"), Tile.descriptionText!.Text);

        // The tile is not bound again, so its texts have to follow the language by themselves,
        // including the box kind taken from the product's value.
        Store.SetLanguage(TypeLanguageEnum.German, false);

        Assert.Equal(
            (Text("Box_Title_Platinum", "DE"), Text("Buy", "DE"), Text("Product_Crystals_1", "DE")),
            (Tile.descriptionText.Text, Tile.buyText!.Text, Tile.titleText!.Text));
    }

    [Fact]
    public void TheInfoButtonShowsOnlyWithAProductPopupAndOpensItForTheBoundProduct()
    {
        Bind(Product(GameProductEnum.FreeSpin2, GameProductType.FreeSpin, BuyProductType.HardMoney, 40, 5));
        // Without a ProductInfo the button is hidden; assigning one after binding must be enough
        // to show it.
        Assert.False(Tile.infoButton!.Node.ActiveSelf);
        var popup = new ProductPopup();

        Tile.ProductInfo = popup;
        Tile.infoButton.OnClick.Invoke();

        Assert.True(Tile.infoButton.Node.ActiveSelf);
        Assert.Equal([GameProductEnum.FreeSpin2], popup.Opened);
    }

    [Fact]
    public void AnIdentifierOutsideTheCatalogueBindsNothing()
    {
        Catalogue(Product(GameProductEnum.HardMoney1, GameProductType.HardMoney, BuyProductType.Money, 10, 1));

        // The catalogue holds just HardMoney1, so the lookup of Box2 fails. Init reports that by
        // returning false, and a later press on buy must do nothing instead of failing on the
        // absent product.
        Assert.False(Tile.Init(GameProductEnum.Box2, Completed.Add, isSale: false, isGlobal: false));
        Assert.Null(Tile.currentPurchase);
        Buy();
        Assert.Empty(Completed);
    }

    /// <summary>
    /// Sets the balance that the payment draws on. WatchAds has none and falls through without a
    /// change, so callers control it with Video.Available.
    /// </summary>
    private void Hold(BuyProductType payment, int held)
    {
        switch (payment)
        {
            case BuyProductType.Money:
                Run.Money = held;
                break;
            case BuyProductType.HardMoney:
                Player.HardMoney = held;
                break;
            case BuyProductType.FreeSpin:
                Player.LuckySpins = held;
                break;
        }
    }

    private sealed class ProductPopup : IProductInfo
    {
        public List<GameProductEnum> Opened { get; } = [];

        public void Open(GameProductEnum product) => Opened.Add(product);
    }
}
