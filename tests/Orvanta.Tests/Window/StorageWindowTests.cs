/*
 * Checks the storage tab in one shared frame: four slots in the panel, then three stacks of which
 * one is blocked, one ready and one at work. Sample points are built from the constants of
 * ScreenStorage and ItemButton, with RowStep leading from one stack to the next. Solid areas are
 * compared with a kit colour, while text is found by hue with Count along a single line.
 */
using orvanta;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class StorageWindowTests(StorageShot shot) : IClassFixture<StorageShot>
{
    private const int Near = 40;

    private const float ListLeft = ScreenStorage.PanelLeft + ScreenStorage.Inset;
    private const float ListTop = ScreenStorage.PanelTop + ScreenStorage.ListTop;
    /// <summary>
    /// Distance between the tops of two neighbouring stacks: the first is at ListTop, the second
    /// one step below, the third two.
    /// </summary>
    private const float RowStep = ItemButton.Height + ScreenStorage.RowSpacing;

    [WindowFact]
    public void ThePanelStandsOverThePlanetWithItsFourEmptySlots()
    {
        AssertNear(Rgb(UiParts.Amber), shot.At(ScreenStorage.PanelLeft + 6f, ScreenStorage.PanelTop + 400f), "panel's accent");
        for (int slot = 0; slot < 4; slot++)
        {
            float left = ListLeft + (slot * (ScreenStorage.SlotWidth + ScreenStorage.SlotGap));
            AssertNear(Rgb(UiParts.Card), shot.At(left + 20f, ScreenStorage.PanelTop + ScreenStorage.SlotsTop + 20f), $"slot {slot}");
        }
    }

    [WindowFact]
    public void TheBlockedReadyAndWorkingStacksEachShowTheirOwnPanel()
    {
        // The event kind comes first, its levels rising: the Mars event (blocked on Earth), then the war, then the shield.
        float blockedReason = ListTop + ItemButton.PanelTop + (ItemButton.PanelHeight / 2f);
        // Runs through the middle of the panel's height, where the text is expected, and needs
        // more than 20 of 500 points to be clearly redder than they are green or blue.
        Assert.True(Count(p => p.R - p.G > 60 && p.R - p.B > 60, ListLeft + ItemButton.TextLeft, blockedReason, 500f) > 20, "The blocked stack shows no reason in coral.");

        float ready = ListTop + RowStep + ItemButton.PanelTop + 14f;
        AssertNear(Rgb(UiParts.Teal), shot.At(ListLeft + ItemButton.TextLeft + ItemButton.StartLeft + 20f, ready), "war's use button");

        // The third stack is reached by two steps, so this relies on the order given above; a
        // change in how the list is sorted would move these samples onto another stack.
        float working = ListTop + (2 * RowStep) + ItemButton.PanelTop + 38f;
        AssertNear(Rgb(UiParts.Slate), shot.At(ListLeft + ItemButton.TextLeft + 100f, working), "shield's empty progress bar");
        // The scan covers the width the use button takes on a ready stack, since the days left
        // stand in its place here.
        Assert.True(Count(p => p.G - p.R > 40 && p.G - p.B > 50, ListLeft + ItemButton.TextLeft + ItemButton.StartLeft, working, ItemButton.StartWidth) > 10, "The shield's days are not shown in green.");
    }

    // Points along a line of text whose colour passes the test; thin glyphs blend into the card, so only the hue is read.
    private int Count(Func<(int R, int G, int B), bool> hue, float left, float y, float width)
    {
        int count = 0;
        // Steps by 1 unit, not 2, because a single line crosses each thin letter stroke only
        // briefly.
        for (float x = left; x < left + width; x += 1f)
        {
            (byte r, byte g, byte b) = shot.At(x, y);
            count += hue((r, g, b)) ? 1 : 0;
        }

        return count;
    }

    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual, string what) =>
        Assert.True(Difference(expected, actual) <= Near, $"The {what} is {actual}, not near {expected}.");
}
