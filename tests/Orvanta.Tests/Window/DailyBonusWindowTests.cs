/*
 * Samples single pixels of the rendered daily bonus popup and compares them with the UI's own
 * colour constants. Probe points are built from the layout rectangles, so they follow a moved tile
 * or button. Tile rectangles are relative to the card, which is why the card's corner is added
 * before shot.At scales the point to the image.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Samples;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class DailyBonusWindowTests(DailyBonusShot shot) : IClassFixture<DailyBonusShot>
{
    /// <summary>
    /// Largest Difference that still passes as the expected colour.
    /// </summary>
    private const int Near = 40;

    [WindowFact]
    public void TodaysTileIsLitAndOutlinedTheTakenOnesVeiledAndTheLaterOnesPlain()
    {
        Rect card = ScreenDailyBonus.Card;
        AssertNear(Rgb(UiParts.Slate), shot.At(card.X + 8f, card.Y + 200f), "popup's card");
        for (int tile = 0; tile < DailyBonusConfig.CycleDays; tile++)
        {
            Rect rect = ScreenDailyBonus.TileRect(tile);
            (byte R, byte G, byte B) back = shot.At(card.X + rect.X + 16f, card.Y + rect.Y + 150f);
            // Tiles count from 0: with three days claimed, tiles 0 to 2 are taken and tile 3 is
            // today's.
            if (tile == DailyBonusSample.ClaimedDays)
            {
                AssertNear(Rgb(ItemDailyReward.CurrentBack), back, $"today's tile {tile + 1}");
                // Four units left of the tile's edge, so the probe meets the outline and not the
                // back.
                AssertNear(Rgb(UiParts.Gold), shot.At(card.X + rect.X - 4f, card.Y + rect.Y + 150f), "today's outline");
            }
            else if (tile < DailyBonusSample.ClaimedDays)
            {
                (byte R, byte G, byte B) plain = Rgb(ItemDailyReward.DefaultBack);
                // A veil has no fixed colour here, just a limit: a plain back summing to 300 must
                // fall below 180.
                Assert.True(back.R + back.G + back.B < (plain.R + plain.G + plain.B) * 0.6f, $"Taken tile {tile + 1} shows {back}, not veiled.");
            }
            else
            {
                AssertNear(Rgb(ItemDailyReward.DefaultBack), back, $"later tile {tile + 1}");
            }
        }

        AssertNear(Rgb(UiParts.Teal), shot.At(card.X + ScreenDailyBonus.ButtonRect.X + 12f, card.Y + ScreenDailyBonus.ButtonRect.Y + 12f), "collect button");
    }

    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual, string what) =>
        Assert.True(Difference(expected, actual) <= Near, $"The {what} is {actual}, expected about {expected}.");
}
