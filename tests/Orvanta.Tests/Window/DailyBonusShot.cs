using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene as it ships, with the daily bonus open on its fourth day after three taken.</summary>
public sealed class DailyBonusShot : SceneShot
{
    public DailyBonusShot()
        : base(DailyBonusSample.Name, "5")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
