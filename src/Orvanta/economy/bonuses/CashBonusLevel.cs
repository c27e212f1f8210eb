namespace orvanta;

public sealed class CashBonusLevel : BonusStaticLevel
{
    /// <summary>The multiplier of the money paid per death.</summary>
    public float KoefMoney;
}
