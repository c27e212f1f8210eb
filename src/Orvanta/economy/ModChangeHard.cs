namespace orvanta;

/// <summary>Applies while the crystals held are strictly above (or, without <see cref="isMore"/>, strictly below) a count.</summary>
public sealed class ModChangeHard : ModChangeWheel
{
    public bool isMore;
    public int countHardMoney;

    public override bool Applies(WheelSituation situation) =>
        isMore ? situation.HardMoney > countHardMoney : situation.HardMoney < countHardMoney;
}
