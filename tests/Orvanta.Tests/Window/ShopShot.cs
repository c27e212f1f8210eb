using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene as it ships with the shop tab open, a quarter of the featured period gone.</summary>
public sealed class ShopShot : SceneShot
{
    public ShopShot()
        : base(ShopSample.Name, "6", "0.0333")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
