using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene as it ships, with the achievements tab open and scrolled to its end.</summary>
public sealed class AchievementsShot : SceneShot
{
    public AchievementsShot()
        : base(AchievementsSample.ListName, "7")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));

    /// <summary>The points of the area, every second one each way, that pass <paramref name="test"/>.</summary>
    internal int Count(float left, float top, float width, float height, Func<(byte R, byte G, byte B), bool> test)
    {
        int count = 0;
        for (float y = top; y < top + height; y += 2f)
        {
            for (float x = left; x < left + width; x += 2f)
            {
                count += test(At(x, y)) ? 1 : 0;
            }
        }

        return count;
    }
}
