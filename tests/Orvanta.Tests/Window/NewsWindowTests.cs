/*
 * Counts pixels of given colours inside the news strip, in one shot with the ticker and one with
 * the reward offer. Both tests go through Count, which takes the columns as shares of the width
 * and a colour test, and compare the result with a limit that mostly grows with the shot's scale.
 */
namespace Orvanta.Tests.Window;

/// <summary>The news strip along the top of the bottom bar: the ticker typing, and the reward offer in its place.</summary>
public sealed class NewsWindowTests(NewsShot ticker, NewsRewardShot offer) : IClassFixture<NewsShot>, IClassFixture<NewsRewardShot>
{
    // The strip's rows on the 1,920-high canvas: 1,700 to 1,764.
    private const double StripTop = 1700.0 / 1920.0;
    private const double StripBottom = 1764.0 / 1920.0;

    [WindowFact]
    public void TheTickerTypesItsLineFromTheLeftOfTheStripWithNoOfferShown()
    {
        int text = Count(ticker, 0.0, 0.3, IsPale);
        int gold = Count(ticker, 0.0, 1.0, IsGold);

        // A pixel count grows with the area, so the limit is multiplied by the scale twice: at
        // scale 0.5 it is 37.5 pixels.
        Assert.True(text > 150 * ticker.Scale * ticker.Scale, $"Only {text} text pixels at the start of the ticker.");
        Assert.True(gold < 20, $"{gold} gold pixels on the strip without an offer.");
        Assert.DoesNotContain("[error]", ticker.Output, StringComparison.Ordinal);
    }

    [WindowFact]
    public void TheOfferShowsItsMoneyRowItsCountdownAndItsGetButton()
    {
        // Each colour is counted in its own columns because the tests overlap: (230, 175, 40) is
        // both gold and amber.
        int gold = Count(offer, 0.38, 0.62, IsGold);
        int teal = Count(offer, 0.76, 0.91, p => p.G > 130 && p.B > 120 && p.R < 80);
        int amber = Count(offer, 0.62, 0.75, p => p.R > 200 && p.G > 120 && p.G < 190 && p.B < 60);

        int least = (int)(100 * offer.Scale * offer.Scale);
        // At scale 0.5 least is 25, so more than 25 gold, 125 teal and 6 amber pixels are needed.
        Assert.True(gold > least && teal > least * 5 && amber > least / 4, $"{gold} gold, {teal} teal and {amber} amber pixels on the offer.");
    }

    private static bool IsPale((byte R, byte G, byte B) p) => p.R > 120 && p.G > 130 && p.B > 150;

    private static bool IsGold((byte R, byte G, byte B) p) => p.R > 220 && p.G > 160 && p.B < 110;

    private static int Count(SceneShot shot, double left, double right, Func<(byte R, byte G, byte B), bool> matches)
    {
        int count = 0;
        // The shares are cut to whole pixels and the end row and column are left out.
        for (int y = (int)(shot.Image.Height * StripTop); y < (int)(shot.Image.Height * StripBottom); y++)
        {
            for (int x = (int)(shot.Image.Width * left); x < (int)(shot.Image.Width * right); x++)
            {
                count += matches(shot.Image.Pixel(x, y)) ? 1 : 0;
            }
        }

        return count;
    }
}
