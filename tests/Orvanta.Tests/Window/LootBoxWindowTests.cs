/*
 * Checks the loot box interface in two shared pictures, one of the four slots and one of the
 * reward popup. Probe points are computed from the layout constants of the interface and the
 * sample, so they follow a moved or resized element. The slot test picks its expectations from the
 * sample's own contents, while the popup test walks the reward rows from top to bottom.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Samples;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class LootBoxWindowTests(LootBoxShot slots, LootBoxRewardShot rewards) : IClassFixture<LootBoxShot>, IClassFixture<LootBoxRewardShot>
{
    /// <summary>
    /// The limit works both ways: up to it two colours count as equal, and above it something else
    /// must have been drawn there.
    /// </summary>
    private const int Near = 40;

    [WindowFact]
    public void TheDueSlotIsLitTheWaitingOnesShowTheirBoxOverACountdownAndTheEmptyOneIsVeiled()
    {
        for (int id = 0; id < LootBoxSample.SlotCount; id++)
        {
            // The button is centred in its place; its top-left corner and the middle of its countdown strip.
            float left = LootBoxSample.PlaceLeft(id) + ((LootBoxSample.PlaceWidth - LootBoxButton.Width) / 2f);
            // Each button's top edge lies 20 units below the top of the strip.
            float top = LootBoxSample.StripTop + 20f;
            (byte R, byte G, byte B) back = slots.At(left + 6f, top + 6f);
            (byte R, byte G, byte B) timer = slots.At(left + 14f, top + LootBoxButton.Height - 60f);
            (byte R, byte G, byte B) box = slots.At(left + (LootBoxButton.Width / 2f), top + 24f + (LootBoxButton.IconSize * 0.6f));
            // The kind of box stands for the slot's state in this sample: None is empty, Gold is
            // due, and any other kind is still waiting.
            switch (LootBoxSample.Contents[id].Kind)
            {
                case TypeBoxEnum.None:
                    // The veil's exact colour is not fixed; the slot only has to be darker in
                    // total than a plain card.
                    Assert.True(Sum(back) < Sum(Rgb(UiParts.Card)), $"The empty slot {id} shows {back}, not veiled.");
                    break;
                case TypeBoxEnum.Gold:
                    AssertNear(Rgb(UiParts.Teal), back, $"due slot {id}");
                    // A point inside the icon that differs from the button's background shows that
                    // a box is drawn over it.
                    Assert.True(Difference(Rgb(UiParts.Teal), box) > Near, $"The due slot {id} shows no box.");
                    break;
                default:
                    AssertNear(Rgb(UiParts.Card), back, $"waiting slot {id}");
                    AssertNear(Rgb(UiParts.Night), timer, $"countdown of slot {id}");
                    Assert.True(Difference(Rgb(UiParts.Card), box) > Near, $"The waiting slot {id} shows no box.");
                    break;
            }
        }
    }

    [WindowFact]
    public void TheOpenedBoxsPopupShowsItsIconAndOneLitRowPerReward()
    {
        Rect card = ScreenGetRewardBox.Card;
        AssertNear(Rgb(UiParts.Slate), rewards.At(card.X + 8f, card.Y + 200f), "popup's card");
        (byte R, byte G, byte B) icon = rewards.At(card.X + (card.Width / 2f), card.Y + 124f + (ScreenGetRewardBox.IconSize * 0.6f));
        Assert.True(Difference(Rgb(UiParts.Slate), icon) > Near, $"The popup shows no box icon ({icon}).");
        for (int row = 0; row < ScreenGetRewardBox.RowCount; row++)
        {
            // Rows are one row height plus one gap apart. The probe sits 80 units in from the
            // card's right edge, and a hidden row lets the card's Slate show through there.
            float top = card.Y + ScreenGetRewardBox.RowsTop + (row * (LootBoxRewardUI.Height + ScreenGetRewardBox.RowGap));
            (byte R, byte G, byte B) strip = rewards.At(card.X + card.Width - 80f, top + 10f);

            // The shipped Gold box yields five rewards: the sixth row stays hidden.
            AssertNear(Rgb(row < 5 ? UiParts.Strip : UiParts.Slate), strip, $"reward row {row}");
        }

        // The close button's position is relative to the card, so the card's corner is added
        // before stepping 12 units inside.
        AssertNear(Rgb(UiParts.Teal), rewards.At(card.X + ScreenGetRewardBox.CloseSecond.X + 12f, card.Y + ScreenGetRewardBox.CloseSecond.Y + 12f), "close button");
    }

    /// <summary>
    /// Total brightness from 0 to 765, used where only darker or lighter matters.
    /// </summary>
    private static int Sum((byte R, byte G, byte B) colour) => colour.R + colour.G + colour.B;

    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual, string what) =>
        Assert.True(Difference(expected, actual) <= Near, $"The {what} is {actual}, expected about {expected}.");
}
