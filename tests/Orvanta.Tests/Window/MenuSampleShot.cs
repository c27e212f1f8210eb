namespace Orvanta.Tests.Window;

/// <summary>The menu half a second after its main panel has faded in, a saved run on offer.</summary>
public sealed class MenuSampleShot : SceneShot
{
    public MenuSampleShot()
        : base("menu-sample", "1.6")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
