/*
 * Checks sampled pixels of one screenshot of the crafting screen with two ingredients in its
 * slots, made once as a class fixture. Layout rectangles and offsets are relative to the card, so
 * the tests add its position before sampling. Backs and buttons are compared at one point, icons
 * and the price by counting points.
 */
using orvanta;
using Orvanta.Engine;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class CraftingWindowTests(CraftingShot shot) : IClassFixture<CraftingShot>
{
    private const int Near = 40;

    private static readonly Rect Card = ScreenCreateItem.Card;

    [WindowFact]
    public void BothSlotsShowTheirIngredientsIcons()
    {
        AssertNear(Rgb(UiParts.Slate), shot.At(Card.X + 8f, Card.Y + 200f), "crafting card");
        foreach (float left in (float[])[ScreenCreateItem.FirstSlotLeft, ScreenCreateItem.SecondSlotLeft])
        {
            float x = Card.X + left;
            float y = Card.Y + ScreenCreateItem.SlotTop;
            AssertNear(Rgb(UiParts.Night), shot.At(x + 10f, y + 10f), "slot's back");
            // The 60-unit margin on every side leaves the slot's middle. Points far from the
            // back's colour count as painted, so this shows that an icon is there, not which one.
            int painted = Count(x + 60f, y + 60f, ScreenCreateItem.SlotSize - 120f, ScreenCreateItem.SlotSize - 120f, p => Difference(p, Rgb(UiParts.Night)) > 120);
            Assert.True(painted > 400, $"Only {painted} points of an icon in the slot at {left}.");
        }
    }

    [WindowFact]
    public void TheMatchedPairShowsTheCrystalPriceInWhiteAndTheVideoButton()
    {
        Rect hard = ScreenCreateItem.HardButton;
        Rect ads = ScreenCreateItem.AdsButton;
        // Sampled 8 units in from the corner, where the button's own colour shows and not its icon
        // or text.
        AssertNear(Rgb(UiParts.CrystalButton), shot.At(Card.X + hard.X + 8f, Card.Y + hard.Y + 8f), "crystal button");
        AssertNear(Rgb(UiParts.Violet), shot.At(Card.X + ads.X + 8f, Card.Y + ads.Y + 8f), "video button");
        // The box of 180 by 68 units gives 90 by 34, or 3060 points. Thin digits cover few of
        // them, so more than 20 is enough; a price in another colour would fail the test on all
        // three channels.
        int price = Count(Card.X + hard.X + 176f, Card.Y + hard.Y + 70f, 180f, 68f, p => p.R > 200 && p.G > 200 && p.B > 200);
        Assert.True(price > 20, $"Only {price} white points of the price.");
    }

    // Points of a canvas box, sampled every 2 units, that pass the test.
    private int Count(float left, float top, float width, float height, Func<(byte R, byte G, byte B), bool> test)
    {
        int count = 0;
        // The far edges are left out, so a box 10 units wide gives 5 columns, and one of zero
        // width or height gives a count of 0.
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
