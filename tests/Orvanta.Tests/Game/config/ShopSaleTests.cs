/*
 * Runs ShopSaleValidator on small rotations against a fixed catalogue, then on the shipped
 * rotation and catalogue. FindProblems returns the faults, while Usable filters the rotation and
 * logs what it drops, so the two are counted separately.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Config;

/// <summary>The shop's featured rotation as data, and its check against the catalogue.</summary>
public sealed class ShopSaleTests
{
    /// <summary>
    /// HardMoney1 alone has a positive period; the zero and the negative one make the other two
    /// unusable, and FreeSpin1 is absent on purpose.
    /// </summary>
    private static readonly PurchaseConfig Catalogue = new()
    {
        purchases =
        [
            new PurchaseInfo { gameProduct = GameProductEnum.HardMoney1, timerSale = 3600f },
            new PurchaseInfo { gameProduct = GameProductEnum.Money1, timerSale = 0f },
            new PurchaseInfo { gameProduct = GameProductEnum.Box1, timerSale = -5f },
        ],
    };

    /// <summary>
    /// In the third row Money1 and Box1 are the two problems. In the last row the empty rotation is
    /// itself one problem, although no entry is dropped.
    /// </summary>
    [Theory]
    [InlineData(new[] { GameProductEnum.HardMoney1 }, new[] { GameProductEnum.HardMoney1 }, 0)]
    [InlineData(new[] { GameProductEnum.HardMoney1, GameProductEnum.FreeSpin1 }, new[] { GameProductEnum.HardMoney1 }, 1)]
    [InlineData(new[] { GameProductEnum.Money1, GameProductEnum.HardMoney1, GameProductEnum.Box1 }, new[] { GameProductEnum.HardMoney1 }, 2)]
    [InlineData(new GameProductEnum[0], new GameProductEnum[0], 1)]
    public void OnlyProductsOfTheCatalogueWithAFeaturedPeriodAreFeatured(GameProductEnum[] rotation, GameProductEnum[] usable, int problems)
    {
        var sale = new ShopSaleConfig { saleProduct = rotation };
        var log = new MemoryLog();

        Assert.Equal(problems, ShopSaleValidator.FindProblems(sale, Catalogue).Count);
        Assert.Equal(usable, ShopSaleValidator.Usable(sale, Catalogue, log));
        // Usable logs one error for each entry it drops, so an empty rotation logs none.
        Assert.Equal(rotation.Length - usable.Length, log.Errors.Count);
    }

    [Fact]
    public void TheShippedRotationIsSoundAndAMissingOneIsEmptyAndReported()
    {
        using var host = new TestHost();
        PurchaseConfig shipped = PurchaseConfigLoader.Load(host.Runtime.Resources, host.Log);
        ShopSaleConfig sale = ShopSaleConfigLoader.Load(host.Runtime.Resources, host.Log);

        Assert.NotEmpty(sale.saleProduct);
        Assert.Empty(ShopSaleValidator.FindProblems(sale, shipped));

        // A fresh log keeps this count apart from the shipped files' loads.
        var log = new MemoryLog();
        Assert.Empty(ShopSaleConfigLoader.Load(host.Runtime.Resources, log, "config/none.json").saleProduct);
        Assert.Single(log.Errors);
    }
}
