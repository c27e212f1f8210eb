namespace Orvanta.Tests.Window;

/// <summary>The loading screen over Earth with its bar half full.</summary>
public sealed class LoadingSampleShot : SceneShot
{
    public LoadingSampleShot()
        : base("loading-sample", "0.3")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
