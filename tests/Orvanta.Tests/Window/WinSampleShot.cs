namespace Orvanta.Tests.Window;

/// <summary>The win sample after the win screen has grown in.</summary>
public sealed class WinSampleShot : SceneShot
{
    public WinSampleShot()
        : base("win-sample", "1.0")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
