/*
 * Checks one rendered frame of the game scene by reading single pixels and comparing them with the
 * kit's colours. xUnit hands both tests the same RunEventsShot, whose first read of a pixel or of
 * the output runs the game; later reads reuse that result, so the tests can run in either order.
 * Positions are canvas units built from the screens' own layout constants, and At scales them to
 * image pixels. One test compares the badge icons through the masks Painted returns, the other
 * samples the block panel and its info button.
 */
using orvanta;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class RunEventsWindowTests : IClassFixture<RunEventsShot>
{
    /// <summary>
    /// Largest Difference that still counts as a match, summed over red, green and blue: 13 off on
    /// each channel gives 39 and passes, 14 on each gives 42 and fails.
    /// </summary>
    private const int Near = 40;

    // The full badges' icons, down the opened panel: the first one's top-left corner and the step between badges.
    private const float IconLeft = ScreenGame.FullLeft + 22f;
    private const float IconTop = ScreenGame.PanelTop + 100f;
    private const float IconSize = 72f;
    private const float BadgeStep = EventInfoUI.Height + 12f;

    private const float BlockTop = ScreenEvents.PanelTop - ScreenEvents.BlockGap - ScreenEvents.BlockHeight;

    private static readonly (byte R, byte G, byte B) BadgeBack = Rgb(UiParts.Card);

    private readonly RunEventsShot events;

    public RunEventsWindowTests(RunEventsShot events)
    {
        this.events = events;
    }

    // A painted icon leaves some of the badge's card showing through, where a bare tinted square would not, and
    // each event's outline differs from the others'.
    [WindowFact]
    public void TheOpenedPanelShowsEachOfTheThreeEventsWithItsOwnIcon()
    {
        bool[][] masks = [Painted(0), Painted(1), Painted(2)];

        foreach ((int a, int b) in new[] { (0, 1), (0, 2), (1, 2) })
        {
            // Zip pairs the same grid point of two icons. A mask holds 34 × 34 = 1156 points, so
            // at least 116 must differ.
            int differing = masks[a].Zip(masks[b]).Count(pair => pair.First != pair.Second);
            Assert.True(differing > masks[a].Length / 10, $"Icons {a} and {b} differ in only {differing} of {masks[a].Length} points.");
        }

        Assert.DoesNotContain("[error]", events.Output, StringComparison.Ordinal);
    }

    [WindowFact]
    public void TheBlockPanelOffersBothWaysOutAndTheInfoButtonStandsBesideIt()
    {
        AssertNear(Rgb(ScreenEvents.Blocked), events.At(ScreenEvents.PanelLeft + 6f, BlockTop + 6f), "block panel");
        AssertNear(Rgb(UiParts.Violet), events.At(ScreenEvents.PanelLeft + ScreenEvents.VideoLeft + 6f, BlockTop + 18f), "video button");
        AssertNear(Rgb(UiParts.Crystal), events.At(ScreenEvents.PanelLeft + ScreenEvents.ShortenLeft + 6f, BlockTop + 18f), "crystal button");

        float infoLeft = ScreenEvents.PanelLeft + ScreenEvents.BlockWidth + ScreenEvents.BlockGap;
        AssertNear(Rgb(UiParts.Slate), events.At(infoLeft + 6f, BlockTop + 6f), "info button");
        int icon = 0;
        int samples = 0;
        // The grid stays 20 units inside the button's edges, so its border cannot be counted as
        // part of the icon.
        for (float y = 20f; y < ScreenEvents.InfoSize - 20f; y += 4f)
        {
            for (float x = 20f; x < ScreenEvents.InfoSize - 20f; x += 4f)
            {
                icon += Difference(Rgb(UiParts.Slate), events.At(infoLeft + x, BlockTop + y)) > 60 ? 1 : 0;
                samples++;
            }
        }

        Assert.True(icon > samples / 3, $"Only {icon} of {samples} points of the info button show its icon.");
    }

    // Which points of a badge's icon square are painted over the badge's card.
    private bool[] Painted(int index)
    {
        var painted = new List<bool>();
        for (float y = 2f; y < IconSize - 2f; y += 2f)
        {
            for (float x = 2f; x < IconSize - 2f; x += 2f)
            {
                painted.Add(Difference(events.At(IconLeft + x, IconTop + (index * BadgeStep) + y), BadgeBack) > 30);
            }
        }

        // Of 1156 points, 290 to 1097 must be painted: fewer would be close to a bare card, more
        // close to a plain filled square.
        int count = painted.Count(p => p);
        Assert.True(count > painted.Count / 4 && count < painted.Count * 19 / 20, $"Badge {index} paints {count} of {painted.Count} points.");
        return [.. painted];
    }

    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual, string what) =>
        Assert.True(Difference(expected, actual) <= Near, $"The {what} is {actual}, expected about {expected}.");
}
