using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The first satellite's tip: the satellite lit in a gold frame under the shade, the finger on it.</summary>
public sealed class TutorSatelliteShot : SceneShot
{
    public TutorSatelliteShot()
        : base(TutorSample.SatelliteName, "4.5")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
