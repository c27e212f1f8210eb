namespace orvanta;

/// <summary>
/// Grants a bought product, whatever paid for it, and answers beforehand whether the wallet would keep the grant
/// and whether a box has a slot, so that nothing is paid for a grant that would be lost.
/// </summary>
public static class ProductGrant
{
    /// <summary>A money product grants this much more for every full <see cref="GrowthDays"/> days of the run.</summary>
    public const long GrowthMoney = 30_000;

    public const int GrowthDays = 500;

    /// <summary>How long a bought box waits before it opens; the new profile's first box waits as long.</summary>
    public const int BoxOpenSeconds = 14_400;

    /// <summary>What the product grants on the run's day <paramref name="lastDayId"/>: a money product grows with the run.</summary>
    public static long Amount(PurchaseInfo product, int lastDayId)
    {
        ArgumentNullException.ThrowIfNull(product);

        // In 64 bits: the growth of a long run passes the 32-bit range.
        long amount = product.productValue;
        return product.type == GameProductType.Money ? amount + (GrowthMoney * (lastDayId / GrowthDays)) : amount;
    }

    public static bool HasFreeBoxSlot(DataManager data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return data.GetCurrentData.PlayerData.BoxDates.Exists(static slot => slot.typeBox == TypeBoxEnum.None);
    }

    /// <summary>Whether the wallet would keep the whole grant once the product's price has been paid.</summary>
    public static bool WalletKeeps(PurchaseInfo product, DataManager data)
    {
        ArgumentNullException.ThrowIfNull(product);
        ArgumentNullException.ThrowIfNull(data);
        return product.type switch
        {
            GameProductType.HardMoney => Keeps(data.HardMoney - Paid(product, BuyProductType.HardMoney), product.productValue),
            GameProductType.Money => Keeps(data.Money - Paid(product, BuyProductType.Money), Amount(product, data.GetCurrentData.VardeluneData.lastDayId)),
            GameProductType.FreeSpin => Keeps(data.LuckySpin - Paid(product, BuyProductType.FreeSpin), product.productValue),
            _ => true,
        };
    }

    /// <summary>Adds the product to the wallet, the wheel's spins or a box slot and reports the purchase; a kind that grants nothing reports nothing.</summary>
    public static void Grant(PurchaseInfo product)
    {
        ArgumentNullException.ThrowIfNull(product);
        DataManager data = DataManager.Instance;
        int day = data.GetCurrentData.VardeluneData.lastDayId;
        switch (product.type)
        {
            case GameProductType.HardMoney:
                data.AddHardMoney(product.productValue);
                break;
            case GameProductType.Money:
                data.AddMoney(Amount(product, day));
                break;
            case GameProductType.FreeSpin:
                data.AddLuckySpin(product.productValue);
                break;
            case GameProductType.Box:
                data.AddBox((TypeBoxEnum)product.productValue, BoxOpenSeconds);
                break;
            default:
                return;
        }

        GameAnalytics.BuyProduct(product.gameProduct, day);
    }

    private static long Paid(PurchaseInfo product, BuyProductType currency) => product.typeBuyProduct == currency ? product.cost : 0;

    private static bool Keeps(long balance, long amount) => amount < Wallet.Limit - balance;
}
