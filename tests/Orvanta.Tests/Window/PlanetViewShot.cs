namespace Orvanta.Tests.Window;

/// <summary>One shot of a planet view scene, with the pixels of rings about the planet's middle.</summary>
public abstract class PlanetViewShot : SceneShot
{
    // The planet's radius as a share of the shot's height, as the view's camera frames it.
    private const double PlanetShare = 0.177;

    protected PlanetViewShot(string scene, string after = "1", string step = FrameStep)
        : base(scene, after, step)
    {
    }

    internal double PlanetRadius => Image.Height * PlanetShare;

    /// <summary>The pixels between two radii, in planet radii, about the middle of the shot.</summary>
    internal List<(byte R, byte G, byte B)> Ring(double from, double to)
    {
        double inner = from * PlanetRadius;
        double outer = to * PlanetRadius;
        var pixels = new List<(byte R, byte G, byte B)>();
        for (int y = 0; y < Image.Height; y++)
        {
            for (int x = 0; x < Image.Width; x++)
            {
                double dx = x - (Image.Width / 2.0);
                double dy = y - (Image.Height / 2.0);
                double distance = Math.Sqrt((dx * dx) + (dy * dy));
                if (distance >= inner && distance < outer)
                {
                    pixels.Add(Image.Pixel(x, y));
                }
            }
        }

        return pixels;
    }
}
