namespace Orvanta.Tests.Window;

/// <summary>The game scene as it ships, on the upgrades tab with the first modificator's upgrade counting down.</summary>
public sealed class UpgradesShot : SceneShot
{
    public UpgradesShot()
        : base("upgrades-sample", "7")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
