using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The first start's chain answered on to its third step: the events tab lit, the finger on it.</summary>
public sealed class TutorChainShot : SceneShot
{
    public TutorChainShot()
        : base(TutorSample.ChainName, "9")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
