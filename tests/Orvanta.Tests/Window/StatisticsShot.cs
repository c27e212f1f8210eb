using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene as it ships, after a run of some months, with its statistics open.</summary>
public sealed class StatisticsShot : SceneShot
{
    public StatisticsShot()
        : base(StatisticsSample.Name, "12", "0.0333")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
