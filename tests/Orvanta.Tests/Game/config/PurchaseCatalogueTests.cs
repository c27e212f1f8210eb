/*
 * Loads the shipped purchase catalogue through PurchaseConfigLoader and checks it against the
 * enums, the icons and the localization file. Each test builds its own TestHost, whose resources
 * supply the catalogue and whose log collects what the loader reports. One test looks at the
 * products one by one, another compares prices across packs, and the last asks for a file that
 * does not exist.
 */
using System.Xml.Linq;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Config;

public sealed class PurchaseCatalogueTests
{
    private static readonly string[] Languages = ["EN", "RU", "DE", "ES", "PT", "FR"];

    [Fact]
    public void EveryProductIsUniquePaintedPricedAndNamedInEveryLanguage()
    {
        using var host = new TestHost();
        XElement texts = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Localization.xml")).Root!;

        PurchaseInfo[] products = PurchaseConfigLoader.Load(host.Runtime.Resources, host.Log).purchases;

        // The loader reports problems to the log, so an empty log is required before the contents
        // are judged.
        Assert.Empty(host.Log.Errors);
        Assert.Equal(products.Length, products.Select(product => product.gameProduct).Distinct().Count());
        // The comparison is ordered, so it also pins the order in which the kinds first appear in
        // the catalogue.
        Assert.Equal(
            [GameProductType.HardMoney, GameProductType.Money, GameProductType.FreeSpin, GameProductType.Box],
            products.Select(product => product.type).Distinct());
        Assert.Equal(
            [BuyProductType.Money, BuyProductType.WatchAds, BuyProductType.HardMoney, BuyProductType.FreeSpin],
            products.Select(product => product.typeBuyProduct).Distinct());
        // Without Distinct this demands exactly two products paid by watching ads, hard money
        // before money.
        Assert.Equal(
            [GameProductType.HardMoney, GameProductType.Money],
            products.Where(product => product.typeBuyProduct == BuyProductType.WatchAds).Select(product => product.type));
        Assert.All(products, product =>
        {
            Assert.True(Enum.IsDefined(product.gameProduct) && product.gameProduct != GameProductEnum.None, $"{product.gameProduct} is no product.");
            Assert.True(product.productValue > 0 && product.timerSale > 0, $"{product.gameProduct} grants or features nothing.");
            // A product paid by watching ads is exempt, because its price is not held in cost.
            Assert.True(product.typeBuyProduct == BuyProductType.WatchAds || product.cost > 0, $"{product.gameProduct} is free.");
            Assert.NotNull(Icons.Find(product.productIcon));
            List<string> keys = [product.productTitle, product.productDescr, product.productHelperDescr];
            if (product.type == GameProductType.Box)
            {
                // A box product keeps its box kind as a number in productValue, so the title key
                // has to be derived from it.
                TypeBoxEnum box = (TypeBoxEnum)product.productValue;
                Assert.True(Enum.IsDefined(box) && box != TypeBoxEnum.None, $"{product.gameProduct} holds no box kind.");
                keys.Add(BoxTitles.KeyOf(box));
            }

            foreach (string key in keys)
            {
                XElement? text = texts.Element(key);
                Assert.True(text is not null, $"No texts for '{key}'.");
                Assert.All(Languages, language => Assert.False(string.IsNullOrWhiteSpace((string?)text.Attribute(language)), $"'{key}' has no {language} text."));
            }
        });
    }

    // Crystals bought with money must cost more than they sell for, or the two kinds of pack would make money from nothing.
    [Fact]
    public void NoRoundTripThroughCrystalsMakesMoney()
    {
        using var host = new TestHost();
        PurchaseInfo[] products = PurchaseConfigLoader.Load(host.Runtime.Resources, host.Log).purchases;

        // This is money paid per crystal, with the cast keeping the fraction: 25 money for 10
        // crystals is 2.5. Min throws on an empty sequence, so at least one such pack must exist.
        double cheapestCrystal = products
            .Where(product => product.type == GameProductType.HardMoney && product.typeBuyProduct == BuyProductType.Money)
            .Min(product => (double)product.cost / product.productValue);
        double dearestCrystal = products
            .Where(product => product.type == GameProductType.Money && product.typeBuyProduct == BuyProductType.HardMoney)
            .Max(product => (double)product.productValue / product.cost);

        // Comparing the two extremes covers each pairing of packs, and the strict sign also
        // rejects breaking even.
        Assert.True(dearestCrystal < cheapestCrystal, $"A crystal buys {dearestCrystal} money but costs only {cheapestCrystal}.");
    }

    [Fact]
    public void AMissingFileGivesAnEmptyCatalogueAndAnError()
    {
        using var host = new TestHost();

        Assert.Empty(PurchaseConfigLoader.Load(host.Runtime.Resources, host.Log, "config/none.json").purchases);
        Assert.Single(host.Log.Errors);
    }
}
