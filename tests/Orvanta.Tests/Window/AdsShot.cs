using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene three seconds into a rewarded video, over the banner strip.</summary>
public sealed class AdsShot : SceneShot
{
    public AdsShot()
        : base(AdsSample.Name, "7")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
