namespace Orvanta.Tests.Window;

/// <summary>The bars sample once the top bar has flickered on, the badge has popped in and the shop has opened.</summary>
public sealed class BarsSampleShot : SceneShot
{
    public BarsSampleShot()
        : base("bars-sample", "2.0")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
