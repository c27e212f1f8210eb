/*
 * Checks how rows of the events panel look in their different states, reading points of one shared
 * shot. The tests depend on the sample's row order: 0 is launched, 1 upgrading, 2 normal, 3 at its
 * top level and 4 locked. Section turns a row and an offset into a colour, and AssertNear compares
 * it with the expected one. The laser is the exception, sought by counting red points above the
 * panel.
 */
using System.Numerics;
using orvanta;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class EventsSampleWindowTests : IClassFixture<EventsSampleShot>
{
    // Points a little inside the launch section's left edge and the upgrade section's two edges.
    private const float Launch = EventButton.LaunchLeft + 20f;
    private const float Upgrade = EventButton.UpgradeLeft + 20f;
    /// <summary>
    /// Together with Upgrade this reads one section at both ends, which tells a part-filled bar
    /// from a full or an empty one.
    /// </summary>
    private const float UpgradeEnd = EventButton.UpgradeLeft + EventButton.UpgradeWidth - 24f;

    private static readonly (byte R, byte G, byte B) Teal = Rgb(UiParts.Teal);
    private static readonly (byte R, byte G, byte B) Amber = Rgb(UiParts.Amber);
    private static readonly (byte R, byte G, byte B) Slate = Rgb(UiParts.Slate);
    private static readonly (byte R, byte G, byte B) Crystal = Rgb(UiParts.CrystalButton);

    // A button whose price the wallet does not cover is darkened.
    private static readonly (byte R, byte G, byte B) ShortAmber = Darkened(Amber, new EventButton().notBuyTransfromColor.R);

    private readonly EventsSampleShot shot;

    public EventsSampleWindowTests(EventsSampleShot shot)
    {
        this.shot = shot;
    }

    [WindowFact]
    public void ALaunchedRowTurnsItsLaunchOffWhileItsLaserIsOnTheWay()
    {
        // Slate in place of Teal is the sign that launching is off; the upgrade side must stay
        // lit.
        AssertNear(Slate, Section(0, Launch, 10f));
        AssertNear(Amber, Section(0, UpgradeEnd, 10f));

        // The War's red beam between the launcher and the planet, above the panel.
        int beam = 0;
        // The area gives 80 by 85 samples, 6800 in all, of which at least 21 must be red.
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
        AssertNear(Teal, Section(2, Launch, 10f));
        // Checked against Teal at full strength on the same row, so a darkening of the whole row
        // would fail.
        AssertNear(ShortAmber, Section(2, UpgradeEnd, 10f));
    }

    [WindowFact]
    public void AnUpgradingRowShowsItsBarPartlyFilledInPlaceOfTheUpgradeButton()
    {
        // Teal at the left and Slate at the right, at one height, mean the fill has begun but not
        // reached the end.
        AssertNear(Teal, Section(1, Upgrade, 58f));
        AssertNear(Slate, Section(1, UpgradeEnd, 58f));
    }

    [WindowFact]
    public void ARowAtItsTopLevelShowsTheMaxPanelInPlaceOfTheUpgradeButton()
    {
        // Both ends must be Slate, so neither an Amber button nor a started bar can pass.
        AssertNear(Slate, Section(3, Upgrade, 10f));
        AssertNear(Slate, Section(3, UpgradeEnd, 10f));
    }

    [WindowFact]
    public void ALockedRowShowsOnlyTheLockAndItsUnlockButton()
    {
        AssertNear(Slate, Section(4, Launch, 10f));
        // The unlock button takes the place of the upgrade button, so the same point now reads
        // Crystal.
        AssertNear(Crystal, Section(4, UpgradeEnd, 10f));
    }

    /// <summary>
    /// Scales the channels by one share, so 200 at 0.5 becomes 100; the share must stay within 0 to
    /// 1 for the result to fit a byte.
    /// </summary>
    private static (byte R, byte G, byte B) Darkened((byte R, byte G, byte B) colour, float share) =>
        ((byte)MathF.Round(colour.R * share), (byte)MathF.Round(colour.G * share), (byte)MathF.Round(colour.B * share));

    /// <summary>
    /// dy counts from the top of the row's sections, not of the row: 10 meets a button near its
    /// top, 58 the upgrade bar.
    /// </summary>
    private (byte R, byte G, byte B) Section(int row, float x, float dy) => shot.InRow(row, x, EventButton.SectionTop + dy);

    /// <summary>
    /// The limit of 12 is much tighter than the 40 used for the popups, so a small change of shade
    /// fails here.
    /// </summary>
    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual) =>
        Assert.True(Difference(expected, actual) <= 12, $"Expected about {expected}, found {actual}.");
}
