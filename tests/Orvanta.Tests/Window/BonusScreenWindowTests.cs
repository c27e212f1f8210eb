/*
 * Checks sampled pixels of one screenshot of the bonus screen, made once as a class fixture.
 * RowLeft and RowTop turn a row number into canvas coordinates, which both tests use to visit the
 * six rows. Row backgrounds are compared at one point, and price icons are told apart from text by
 * counting crystal-coloured points.
 */
using orvanta;
using Orvanta.Engine;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class BonusScreenWindowTests(BonusScreenShot shot) : IClassFixture<BonusScreenShot>
{
    private const int Near = 40;
    /// <summary>
    /// Counted from zero, so this is the fifth row; it must match the bonus that the sample scene
    /// puts at its top level.
    /// </summary>
    private const int MaxRow = 4;

    private static readonly Rect Card = ScreenUpgradeBonus.Card;
    /// <summary>
    /// Measured from a row's corner, not from the card's, so the row's position is added at each
    /// use.
    /// </summary>
    private static readonly Rect Buy = UpgradeBonusButton.BuyRect;

    [WindowFact]
    public void SixRowsStandInTheCardOverTheMenu()
    {
        AssertNear(Rgb(UiParts.Slate), shot.At(Card.X + 8f, Card.Y + 300f), "screen's card");
        for (int row = 0; row < 6; row++)
        {
            AssertNear(Rgb(UiParts.Card), shot.At(RowLeft + 8f, RowTop(row) + 8f), $"row {row}");
        }
    }

    // A row to buy carries the crystal icon on its button; the one at its top level carries the max text instead.
    [WindowFact]
    public void OnlyTheRowsBelowTheirTopLevelShowACrystalPrice()
    {
        for (int row = 0; row < 6; row++)
        {
            // The strip is 64 units wide, the icon's part of the button. The limit on red keeps
            // white text out, as its red is high as well.
            int crystal = Count(RowLeft + Buy.X + 20f, RowTop(row) + Buy.Y, 64f, Buy.Height, p => p.B > 180 && p.R < 170);
            if (row == MaxRow)
            {
                // A few stray points are allowed; the gap between 10 and 40 separates no icon from
                // an icon.
                Assert.True(crystal < 10, $"{crystal} crystal points on the top level's button.");
            }
            else
            {
                Assert.True(crystal > 40, $"Only {crystal} crystal points on row {row}'s button.");
            }
        }
    }

    /// <summary>
    /// Rows are centred in the card: a card 900 wide with rows of 800, for example, leaves 50 on
    /// either side.
    /// </summary>
    private static float RowLeft => Card.X + ((Card.Width - UpgradeBonusButton.Width) / 2f);

    /// <summary>
    /// Row 0 starts at RowsTop, and each further row adds one height and one gap.
    /// </summary>
    private static float RowTop(int row) => Card.Y + ScreenUpgradeBonus.RowsTop + (row * (UpgradeBonusButton.Height + ScreenUpgradeBonus.RowSpacing));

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
