using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The consent window of a first launch, faded in.</summary>
public sealed class ConsentShot : SceneShot
{
    public ConsentShot()
        : base(ConsentSample.Name, "2")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
