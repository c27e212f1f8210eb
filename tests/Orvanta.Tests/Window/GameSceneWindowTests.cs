namespace Orvanta.Tests.Window;

public sealed class GameSceneWindowTests(GameSceneShot shot) : IClassFixture<GameSceneShot>
{
    [WindowFact]
    public void ThePlanetTurnsInTheOpenUnderTheHudOnceTheOverlayHasGone()
    {
        // The overlay's backdrop is opaque, so seeing oceans and land means it has gone.
        var planet = shot.Ring(0, 0.8);
        Assert.True(planet.Count(p => p.B > p.R + 30 && p.B > p.G) > planet.Count / 10, "There is hardly any ocean: the planet is hidden.");
        Assert.True(planet.Count(p => p.G > p.R && p.G > p.B - 20 && p.R > 60) > planet.Count / 20, "There is hardly any land: the planet is hidden.");

        // The top bar's white population figures stand over its panel.
        int figures = Pixels(0.05, 0.1, 0.2, 0.8).Count(p => p.R > 220 && p.G > 220 && p.B > 220);
        Assert.True(figures > 200 * shot.Scale * shot.Scale, $"Only {figures} pixels of the top bar's figures.");
        Assert.DoesNotContain("[error]", shot.Output, StringComparison.Ordinal);
    }

    [WindowFact]
    public void TheLaunchedEventsLaserCrossesSpaceToThePlanet()
    {
        int beam = Pixels(0.4, 0.52, 0.7, 1).Count(p => p.R > 200 && p.G < 130 && p.B < 130);
        Assert.True(beam > 60 * shot.Scale * shot.Scale, $"Only {beam} laser pixels beside the planet.");
    }

    // The pixels of a band of the shot, its edges given as shares of the height and the width.
    private List<(byte R, byte G, byte B)> Pixels(double top, double bottom, double left, double right)
    {
        var pixels = new List<(byte R, byte G, byte B)>();
        for (int y = (int)(shot.Image.Height * top); y < (int)(shot.Image.Height * bottom); y++)
        {
            for (int x = (int)(shot.Image.Width * left); x < (int)(shot.Image.Width * right); x++)
            {
                pixels.Add(shot.Image.Pixel(x, y));
            }
        }

        return pixels;
    }
}
