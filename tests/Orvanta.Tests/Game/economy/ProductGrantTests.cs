/*
 * Grants one purchase per product kind, compares the player's Holdings before and after, then
 * looks for the matching purchase line in the analytics log.
 */
using orvanta;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Economy;

public sealed class ProductGrantTests : RunRecordFixture
{
    [Theory]
    [InlineData(GameProductType.HardMoney, GameProductEnum.HardMoney3, 7, "crystals +7")]
    [InlineData(GameProductType.Money, GameProductEnum.MoneyAds1, 700, "money +700")]
    [InlineData(GameProductType.FreeSpin, GameProductEnum.FreeSpin1, 2, "spins +2")]
    [InlineData(GameProductType.Box, GameProductEnum.Box1, (int)TypeBoxEnum.Silver, "box Silver")]
    [InlineData(GameProductType.None, GameProductEnum.None, 5, "")]
    public void EachKindGrantsItsProductAndReportsThePurchaseWithTheDay(GameProductType kind, GameProductEnum id, int value, string granted)
    {
        // The report must carry this day, as "DAY":42.
        Run.lastDayId = 42;
        Holdings before = Holdings.Of(Store);

        // The value is an amount for money, crystals and spins, but the box type for a box.
        ProductGrant.Grant(new PurchaseInfo { type = kind, gameProduct = id, typeBuyProduct = BuyProductType.HardMoney, cost = 3, productValue = value });

        Assert.Equal(granted, Holdings.Of(Store).Since(before));
        // Flushed first, so that the report is in the file before it is read.
        GameAnalytics.Flush();
        string report = $"\"event\":\"BUY_PRODUCT\",\"PRODUCT\":\"{id}\",\"DAY\":42";
        string log = Host.Files.ReadText(GameAnalytics.LogFileName) ?? string.Empty;
        // For None both sides are false: nothing granted and nothing reported.
        Assert.Equal(kind != GameProductType.None, log.Contains(report, StringComparison.Ordinal));
    }
}
