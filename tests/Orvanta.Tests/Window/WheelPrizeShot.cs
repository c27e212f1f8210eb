using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The prize popup over the wheel once a free spin has stopped.</summary>
public sealed class WheelPrizeShot : SceneShot
{
    public WheelPrizeShot()
        : base(WheelSample.PrizeName, "24", "0.0333")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
