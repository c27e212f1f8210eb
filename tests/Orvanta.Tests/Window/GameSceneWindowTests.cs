namespace Orvanta.Tests.Window;

public sealed class GameSceneWindowTests(GameSceneShot shot) : IClassFixture<GameSceneShot>
{
    [WindowFact]
    public void ThePlanetTurnsInTheOpenOnceTheOverlayHasGone()
    {
        var planet = shot.Ring(0, 0.8);
        Assert.True(planet.Count(p => p.B > p.R + 30 && p.B > p.G) > planet.Count / 10, "There is hardly any ocean: the planet is hidden.");
        Assert.True(planet.Count(p => p.G > p.R && p.G > p.B - 20 && p.R > 60) > planet.Count / 20, "There is hardly any land: the planet is hidden.");

        // The loading bar's amber is nowhere once the overlay has ended.
        Assert.Equal(0, Pixels(0, shot.Image.Height).Count(p => p.R > 230 && p.G is > 150 and < 200 && p.B < 40));
        Assert.DoesNotContain("[error]", shot.Output, StringComparison.Ordinal);
    }

    [WindowFact]
    public void TheLaunchedEventsLaserClimbsFromBelowTowardsThePlanet()
    {
        int below = Pixels((int)(shot.Image.Height * 0.68), shot.Image.Height).Count(p => p.R > 200 && p.G < 130 && p.B < 130);
        Assert.True(below > 100 * shot.Scale * shot.Scale, $"Only {below} laser pixels below the planet.");
    }

    private List<(byte R, byte G, byte B)> Pixels(int fromRow, int toRow)
    {
        var pixels = new List<(byte R, byte G, byte B)>();
        for (int y = fromRow; y < toRow; y++)
        {
            for (int x = 0; x < shot.Image.Width; x++)
            {
                pixels.Add(shot.Image.Pixel(x, y));
            }
        }

        return pixels;
    }
}
