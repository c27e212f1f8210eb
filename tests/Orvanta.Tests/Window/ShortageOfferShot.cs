using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene as it ships, with the shortage offer a launch the player cannot afford has opened.</summary>
public sealed class ShortageOfferShot : SceneShot
{
    public ShortageOfferShot()
        : base(ShortageOfferSample.Name, "7")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
