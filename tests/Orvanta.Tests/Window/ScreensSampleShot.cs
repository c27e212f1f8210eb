namespace Orvanta.Tests.Window;

/// <summary>The screens sample a tenth of a second into the quit question's growth, the toast on screen.</summary>
public sealed class ScreensSampleShot : SceneShot
{
    public ScreensSampleShot()
        : base("screens-sample", "0.5")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
