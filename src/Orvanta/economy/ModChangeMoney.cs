namespace orvanta;

/// <summary>Applies while the run's money is strictly above (or, without <see cref="isMore"/>, strictly below) a sum.</summary>
public sealed class ModChangeMoney : ModChangeWheel
{
    public bool isMore;
    public long countMoney;

    public override bool Applies(WheelSituation situation) =>
        isMore ? situation.Money > countMoney : situation.Money < countMoney;
}
