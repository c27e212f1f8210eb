using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Checks the featured rotation against the catalogue: every product must be sold, and featured for some time,
/// as a period of none would rotate the shop on every frame.
/// </summary>
public static class ShopSaleValidator
{
    /// <summary>Every problem of <paramref name="sale"/>, one line each; empty when the rotation is sound.</summary>
    public static List<string> FindProblems(ShopSaleConfig sale, PurchaseConfig catalogue)
    {
        ArgumentNullException.ThrowIfNull(sale);
        ArgumentNullException.ThrowIfNull(catalogue);
        var problems = new List<string>();
        if (sale.saleProduct.Length == 0)
        {
            problems.Add("The shop's featured rotation is empty.");
        }

        foreach (GameProductEnum product in sale.saleProduct)
        {
            if (Problem(product, catalogue) is { } problem)
            {
                problems.Add(problem);
            }
        }

        return problems;
    }

    /// <summary>The products of <paramref name="sale"/> the shop can feature, in order; each one left out is logged as an error.</summary>
    public static List<GameProductEnum> Usable(ShopSaleConfig sale, PurchaseConfig catalogue, ILog log)
    {
        ArgumentNullException.ThrowIfNull(sale);
        ArgumentNullException.ThrowIfNull(catalogue);
        ArgumentNullException.ThrowIfNull(log);
        var usable = new List<GameProductEnum>();
        foreach (GameProductEnum product in sale.saleProduct)
        {
            if (Problem(product, catalogue) is { } problem)
            {
                log.Error(problem);
            }
            else
            {
                usable.Add(product);
            }
        }

        return usable;
    }

    private static string? Problem(GameProductEnum product, PurchaseConfig catalogue)
    {
        PurchaseInfo? info = Array.Find(catalogue.purchases, entry => entry.gameProduct == product);
        if (info is null)
        {
            return $"The featured product {product} is not in the catalogue.";
        }

        return info.timerSale > 0f ? null : $"The featured product {product} has no featured period ({info.timerSale} s).";
    }
}
