using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene as it ships, a few days into the satellites, with the defense popup open.</summary>
public sealed class DefenseInfoShot : SceneShot
{
    public DefenseInfoShot()
        : base(DefenseInfoSample.Name, "7")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
