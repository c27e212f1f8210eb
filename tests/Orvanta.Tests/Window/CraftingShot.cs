using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene as it ships, with the crafting screen open and two ingredients in its slots.</summary>
public sealed class CraftingShot : SceneShot
{
    public CraftingShot()
        : base(CraftingSample.Name, "7")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
