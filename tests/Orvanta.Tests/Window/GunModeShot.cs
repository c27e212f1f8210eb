using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene as it ships with the gun tab open, a shot fired and the game paused while the bullet flies.</summary>
public sealed class GunModeShot : SceneShot
{
    public GunModeShot()
        : base(GunModeSample.Name, "8", "0.0333")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
