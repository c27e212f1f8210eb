namespace orvanta;

/// <summary>Applies from day <see cref="Day_One"/> to day <see cref="Day_Two"/> of the run, both included.</summary>
public sealed class ModChangeDay : ModChangeWheel
{
    public int Day_One;
    public int Day_Two;

    public override bool Applies(WheelSituation situation) => Day_One <= situation.Day && situation.Day <= Day_Two;
}
