using orvanta;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class GunModeWindowTests(GunModeShot shot) : IClassFixture<GunModeShot>
{
    private const int Near = 40;

    private const float PanelLeft = ScreenModeDestroyer.PanelLeft;
    private const float PanelTop = ScreenModeDestroyer.PanelTop;

    [WindowFact]
    public void ThePanelShowsThreeOfTenShotsLitAndTheFireButton()
    {
        float iconsTop = PanelTop + ScreenModeDestroyer.IconsTop + (ScreenModeDestroyer.IconsHeight / 2f);
        float first = PanelLeft + ScreenModeDestroyer.Inset + 10f;

        // Ten icons at most 34 wide with gaps of 6: the third is lit, the fourth and the tenth are not.
        AssertNear(Rgb(UiParts.Gold), shot.At(first + (2 * 40f), iconsTop), "third shot icon");
        AssertNear(Rgb(UiParts.Slate), shot.At(first + (3 * 40f), iconsTop), "fourth shot icon");
        AssertNear(Rgb(UiParts.Slate), shot.At(first + (9 * 40f), iconsTop), "tenth shot icon");
        AssertNear(Rgb(UiParts.Danger), shot.At(PanelLeft + ScreenModeDestroyer.FireLeft + 12f, PanelTop + ScreenModeDestroyer.ButtonsTop + 12f), "fire button");

        // The run's 25 crystals afford neither upgrade, so both buttons are dimmed.
        (byte R, byte G, byte B) crystal = Rgb(UiParts.CrystalButton);
        (byte, byte, byte) dimmed = ((byte)(crystal.R * 0.55f), (byte)(crystal.G * 0.55f), (byte)(crystal.B * 0.55f));
        AssertNear(dimmed, shot.At(PanelLeft + ScreenModeDestroyer.Inset + 12f, PanelTop + ScreenModeDestroyer.ButtonsTop + 12f), "gun upgrade");
    }

    [WindowFact]
    public void ABulletGlowsOnItsWayBetweenTheGunAndThePlanetsCentre()
    {
        // Between the gun low on the right and the planet's middle, where the planet shows no such orange.
        int glowing = 0;
        for (float y = 850f; y < 1150f; y += 2f)
        {
            for (float x = 440f; x < 740f; x += 2f)
            {
                (byte R, byte G, byte B) p = shot.At(x, y);
                glowing += p.R > 220 && p.G is > 90 and < 190 && p.B < 90 ? 1 : 0;
            }
        }

        Assert.True(glowing > 30, $"Only {glowing} points of a bullet in flight.");
    }

    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual, string what) =>
        Assert.True(Difference(expected, actual) <= Near, $"The {what} is {actual}, not near {expected}.");
}
