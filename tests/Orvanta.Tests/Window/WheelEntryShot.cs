using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene as it ships with the top bar's wheel entry slid in.</summary>
public sealed class WheelEntryShot : SceneShot
{
    public WheelEntryShot()
        : base(WheelSample.EntryName, "6", "0.0333")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
