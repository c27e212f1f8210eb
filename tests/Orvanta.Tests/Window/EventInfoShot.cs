using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene as it ships, with the info screen a waiting epidemic's badge has opened.</summary>
public sealed class EventInfoShot : SceneShot
{
    public EventInfoShot()
        : base(EventInfoSample.Name, "7")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
