/*
 * Checks the shortage offer in one shared frame, taken when the first test reads a pixel. One test
 * compares single points of the card, its two tiles and their price panels with kit colours; the
 * other tells the missing amount and its currency icon by how many points have the right hue. Both
 * use Count where a shape is too irregular for a single sample.
 */
using orvanta;
using Orvanta.Engine;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class ShortageOfferWindowTests(ShortageOfferShot shot) : IClassFixture<ShortageOfferShot>
{
    private const int Near = 40;

    /// <summary>
    /// Static fields are initialised from top to bottom and the ones below build on Card and on
    /// each other, so moving one above a field it reads would make it start from zeros.
    /// </summary>
    private static readonly Rect Card = ScreenNotEnoughMoney.Card;
    private static readonly float TileOneLeft = Card.X + ScreenNotEnoughMoney.TileGap;
    private static readonly float TileTwoLeft = TileOneLeft + ItemGlobalShop.Width + ScreenNotEnoughMoney.TileGap;
    private static readonly float TilesTop = Card.Y + ScreenNotEnoughMoney.TilesTop;

    // The price panels sit in the buy button, right of its caption.
    private static readonly float PriceTop = TilesTop + ItemGlobalShop.BuyRect.Y + 14f;
    /// <summary>
    /// Offset from a tile's left edge, so the same value serves both tiles.
    /// </summary>
    private static readonly float PriceOffset = ItemGlobalShop.BuyRect.X + ItemGlobalShop.PriceLeft + 4f;

    [WindowFact]
    public void TheOfferStandsOverTheGameWithTheVideoTileAndACrystalPricedTile()
    {
        AssertNear(Rgb(UiParts.Slate), shot.At(Card.X + 8f, Card.Y + 200f), "offer's card");
        AssertNear(Rgb(UiParts.Card), shot.At(TileOneLeft + 8f, TilesTop + 8f), "video tile");
        AssertNear(Rgb(UiParts.Card), shot.At(TileTwoLeft + 8f, TilesTop + 8f), "second tile");
        AssertNear(Rgb(UiParts.Violet), shot.At(TileOneLeft + PriceOffset, PriceTop), "video panel");
        AssertNear(Rgb(UiParts.Night), shot.At(TileTwoLeft + PriceOffset, PriceTop), "crystal price panel");
        // The box starts 6 units right of the panel sample and holds 25 × 25 = 625 points, of
        // which more than 40 must look like crystal.
        int crystal = Count(TileTwoLeft + PriceOffset + 6f, PriceTop, 50f, 50f, p => p.B > 180 && p.R < 200);
        Assert.True(crystal > 40, $"Only {crystal} points of the crystal icon on the second tile's price.");
    }

    [WindowFact]
    public void TheMissingAmountReadsInCoralBesideTheMoneyIcon()
    {
        float countTop = Card.Y + ScreenNotEnoughMoney.CountTop;
        // The box ends 20 units before the currency icon (40 + CurrencyLeft - 60), which keeps the
        // icon's points out of the figures. The limit of 80 is twice Near, so paler or darker
        // points of the lettering still count.
        int figures = Count(Card.X + 40f, countTop, ScreenNotEnoughMoney.CurrencyLeft - 60f, ScreenNotEnoughMoney.CountHeight, p => Difference(p, Rgb(UiParts.Coral)) < 80);
        Assert.True(figures > 300, $"Only {figures} coral points of the missing amount.");

        float iconLeft = Card.X + ScreenNotEnoughMoney.CurrencyLeft;
        // The icon is centred on the height of the count beside it.
        float iconTop = countTop + ((ScreenNotEnoughMoney.CountHeight - ScreenNotEnoughMoney.CurrencySize) / 2f);
        float size = ScreenNotEnoughMoney.CurrencySize;
        int gold = Count(iconLeft, iconTop, size, size, p => p.R > 180 && p.G > 120 && p.B < 110);
        // Blue above 180 here and below 110 for gold keep the two counts from sharing a point; few
        // crystal points show that the icon is the money one.
        int crystal = Count(iconLeft, iconTop, size, size, p => p.B > 180 && p.R < 160);
        Assert.True(gold > 200 && crystal < 20, $"The currency icon shows {gold} gold and {crystal} crystal points.");
    }

    // Points of a canvas box, sampled every 2 units, that pass the test.
    private int Count(float left, float top, float width, float height, Func<(byte R, byte G, byte B), bool> test)
    {
        int count = 0;
        for (float y = top; y < top + height; y += 2f)
        {
            for (float x = left; x < left + width; x += 2f)
            {
                count += test(shot.At(x, y)) ? 1 : 0;
            }
        }

        return count;
    }

    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual, string what) =>
        Assert.True(Difference(expected, actual) <= Near, $"The {what} is {actual}, expected about {expected}.");
}
