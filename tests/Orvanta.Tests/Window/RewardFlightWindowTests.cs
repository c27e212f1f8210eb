/*
 * Checks that reward icons are in flight by counting gold and violet pixels in a region of the
 * shot they must cross. Count scans that region from the left edge with a given colour test, and
 * the shared fixture supplies both the image and the game's log.
 */
namespace Orvanta.Tests.Window;

public sealed class RewardFlightWindowTests(RewardsShot shot) : IClassFixture<RewardsShot>
{
    // Between the top bar and the planet, left of the event laser's launcher: only a flying icon is gold or violet there.
    private const double Top = 0.19;
    private const double Bottom = 0.33;
    private const double Right = 0.75;

    [WindowFact]
    public void CoinsAndCrystalsAreOnTheirWayFromThePlanetToTheirCounters()
    {
        int coin = Count(p => p.R > 220 && p.G > 150 && p.B < 120);
        // Coins need blue below 120 and crystals above 200, so no pixel counts for both.
        int crystal = Count(p => p.B > 200 && p.R > 100 && p.R < 200 && p.G < 170);

        // The limit follows the shot's area: 300 pixels at full scale, 75 at half.
        int least = (int)(300 * shot.Scale * shot.Scale);
        Assert.True(coin > least && crystal > least, $"Only {coin} coin and {crystal} crystal pixels on their way to the counters.");
        Assert.DoesNotContain("[error]", shot.Output, StringComparison.Ordinal);
    }

    private int Count(Func<(byte R, byte G, byte B), bool> matches)
    {
        int count = 0;
        for (int y = (int)(shot.Image.Height * Top); y < (int)(shot.Image.Height * Bottom); y++)
        {
            for (int x = 0; x < (int)(shot.Image.Width * Right); x++)
            {
                count += matches(shot.Image.Pixel(x, y)) ? 1 : 0;
            }
        }

        return count;
    }
}
