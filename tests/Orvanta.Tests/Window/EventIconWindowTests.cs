using orvanta;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class EventIconWindowTests : IClassFixture<EventsSampleShot>
{
    // The icon's square, inset in its back from the row's top-left corner.
    private const float IconCorner = EventButton.IconBackInset + EventButton.IconInset;
    private const float IconSize = EventButton.IconSize;

    // The row's icon back, which shows round the icon's edges.
    private static readonly (byte R, byte G, byte B) Slate = Rgb(UiParts.Slate);

    private readonly EventsSampleShot shot;

    public EventIconWindowTests(EventsSampleShot shot)
    {
        this.shot = shot;
    }

    // A missing texture shows as a grey checker filling the square; a painted icon covers much of the back with colour and outline.
    [WindowFact]
    public void EveryUnlockedEventRowShowsItsPaintedIconInsteadOfTheChecker()
    {
        for (int row = 0; row < 4; row++)
        {
            AssertPaintedIcon(row);
        }

        Assert.DoesNotContain("There is no texture 'icons/", shot.Output, StringComparison.Ordinal);
    }

    private void AssertPaintedIcon(int row)
    {
        int painted = 0;
        int checker = 0;
        int samples = 0;
        for (float y = 8f; y < IconSize - 8f; y += 4f)
        {
            for (float x = 8f; x < IconSize - 8f; x += 4f)
            {
                (byte r, byte g, byte b) = shot.InRow(row, IconCorner + x, IconCorner + y);
                bool grey = Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) < 8 && r is >= 95 and <= 155;
                bool back = Difference((r, g, b), Slate) <= 20;
                checker += grey ? 1 : 0;
                painted += grey || back ? 0 : 1;
                samples++;
            }
        }

        Assert.True(checker < samples / 10, $"{checker} of {samples} icon pixels in row {row} are checker grey.");
        Assert.True(painted > samples / 4, $"Only {painted} of {samples} icon pixels in row {row} are painted.");
    }
}
