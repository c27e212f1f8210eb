using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene as it ships, running, with the quit question open over it.</summary>
public sealed class QuitShot : SceneShot
{
    public QuitShot()
        : base(PopupMomentsSample.QuitName, "7")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
