using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The menu's bonus screen, opened by its button, with the shield breaker at its top level.</summary>
public sealed class BonusScreenShot : SceneShot
{
    public BonusScreenShot()
        : base(MenuSample.BonusesName, "2")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
