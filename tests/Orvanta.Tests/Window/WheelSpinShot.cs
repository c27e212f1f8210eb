using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The wheel opened from the top bar, turning a second into a free spin.</summary>
public sealed class WheelSpinShot : SceneShot
{
    public WheelSpinShot()
        : base(WheelSample.Name, "7", "0.0333")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
