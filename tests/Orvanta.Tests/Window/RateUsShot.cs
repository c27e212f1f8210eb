using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene as it ships, running, with the rate-us window open and its third star tapped.</summary>
public sealed class RateUsShot : SceneShot
{
    public RateUsShot()
        : base(PopupMomentsSample.RateUsName, "7")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
