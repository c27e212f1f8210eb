namespace orvanta;

/// <summary>Applies while exactly <see cref="countBox"/> loot-box slots are taken.</summary>
public sealed class ModChangeBox : ModChangeWheel
{
    public int countBox;

    public override bool Applies(WheelSituation situation) => situation.Boxes == countBox;
}
