using System.Numerics;

namespace Orvanta.Tests.Window;

public sealed class EventIconWindowTests : IClassFixture<EventsSampleShot>
{
    // Each row's icon is a 140-unit square 40 units in from the row's top-left corner; rows are 236 apart.
    private const float IconLeft = 80f;
    private const float IconTop = 700f;
    private const float IconSize = 140f;
    private const float RowStep = 236f;

    // The row's icon back, which shows round the icon's edges.
    private static readonly (byte R, byte G, byte B) Slate = (58, 68, 88);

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
                (byte r, byte g, byte b) = shot.At(new Vector2(IconLeft + x, IconTop + (row * RowStep) + y));
                bool grey = Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) < 8 && r is >= 95 and <= 155;
                bool back = Math.Abs(r - Slate.R) + Math.Abs(g - Slate.G) + Math.Abs(b - Slate.B) <= 20;
                checker += grey ? 1 : 0;
                painted += grey || back ? 0 : 1;
                samples++;
            }
        }

        Assert.True(checker < samples / 10, $"{checker} of {samples} icon pixels in row {row} are checker grey.");
        Assert.True(painted > samples / 4, $"Only {painted} of {samples} icon pixels in row {row} are painted.");
    }
}
