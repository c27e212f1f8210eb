using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene as it ships, with the four box slots: due, waiting, empty, waiting.</summary>
public sealed class LootBoxShot : SceneShot
{
    public LootBoxShot()
        : base(LootBoxSample.Name, "5")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
