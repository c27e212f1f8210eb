using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Window;

public sealed class EventsSampleWindowTests : IClassFixture<EventsSampleShot>
{
    // Rows are 220 units tall and 16 apart from the list's top; their sections start 72 below a row's top.
    private const float RowStep = 236f;
    private const float SectionTop = 660f + 72f;

    private static readonly (byte R, byte G, byte B) Teal = (32, 160, 148);
    private static readonly (byte R, byte G, byte B) Amber = (236, 160, 20);
    private static readonly (byte R, byte G, byte B) Slate = (58, 68, 88);
    private static readonly (byte R, byte G, byte B) Crystal = (36, 124, 184);

    // A button whose price the wallet does not cover is darkened.
    private static readonly (byte R, byte G, byte B) ShortAmber = (130, 88, 11);

    private readonly EventsSampleShot shot;

    public EventsSampleWindowTests(EventsSampleShot shot)
    {
        this.shot = shot;
    }

    [WindowFact]
    public void ALaunchedRowTurnsItsLaunchOffWhileItsLaserIsOnTheWay()
    {
        AssertNear(Slate, Section(0, 280f, 10f));
        AssertNear(Amber, Section(0, 1000f, 10f));

        // The War's red beam between the launcher and the planet, above the panel.
        int beam = 0;
        for (float y = 300f; y < 620f; y += 4f)
        {
            for (float x = 560f; x < 900f; x += 4f)
            {
                var pixel = shot.At(new Vector2(x, y));
                if (pixel.R > 180 && pixel.G < 140 && pixel.B < 140)
                {
                    beam++;
                }
            }
        }

        Assert.True(beam > 20, $"Only {beam} beam pixels were found.");
    }

    [WindowFact]
    public void ANormalRowShowsItsButtonsDarkenedWhereTheWalletFallsShort()
    {
        AssertNear(Teal, Section(2, 280f, 10f));
        AssertNear(ShortAmber, Section(2, 1000f, 10f));
    }

    [WindowFact]
    public void AnUpgradingRowShowsItsBarPartlyFilledInPlaceOfTheUpgradeButton()
    {
        AssertNear(Teal, Section(1, 660f, 58f));
        AssertNear(Slate, Section(1, 1000f, 58f));
    }

    [WindowFact]
    public void ARowAtItsTopLevelShowsTheMaxPanelInPlaceOfTheUpgradeButton()
    {
        AssertNear(Slate, Section(3, 660f, 10f));
        AssertNear(Slate, Section(3, 1000f, 10f));
    }

    [WindowFact]
    public void ALockedRowShowsOnlyTheLockAndItsUnlockButton()
    {
        AssertNear(Slate, Section(4, 280f, 10f));
        AssertNear(Crystal, Section(4, 1000f, 10f));
    }

    private (byte R, byte G, byte B) Section(int row, float x, float dy) => shot.At(new Vector2(x, SectionTop + (row * RowStep) + dy));

    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual) =>
        Assert.True(Difference(expected, actual) <= 12, $"Expected about {expected}, found {actual}.");

    private static int Difference((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}
