using Orvanta.Engine;

namespace orvanta;

/// <summary>The surfaces and skies the game paints, as longitude-latitude maps (see <see cref="SphereMapping"/>).</summary>
internal static class PlanetTextures
{
    public const string Earth = "earth";

    public const string Mars = "mars";

    public const string Ice = "ice";

    public const string Lava = "lava";

    /// <summary>White clouds whose alpha is the cover.</summary>
    public const string Clouds = "clouds";

    /// <summary>A second, denser cloud cover, for a storm layer.</summary>
    public const string StormClouds = "clouds-storm";

    /// <summary>Dark volcanic ash, the sky of an eruption.</summary>
    public const string AshClouds = "clouds-ash";

    public const string Stars = "stars";

    /// <summary>A ring of fire that a meteor's sweep scrolls over the planet; it repeats both ways.</summary>
    public const string FireSweep = "fire-sweep";

    public static IReadOnlyList<PaintedTexture> All { get; } =
    [
        Sphere(Earth, new EarthPainter()),
        Sphere(Mars, new MarsPainter()),
        Sphere(Ice, new IcePainter()),
        Sphere(Lava, new LavaPainter()),
        Sphere(Clouds, new CloudPainter(61, 0.08f, Color.White)),
        Sphere(StormClouds, new CloudPainter(71, 0.25f, new Color(0.86f, 0.87f, 0.9f))),
        Sphere(AshClouds, new CloudPainter(83, 0.12f, new Color(0.3f, 0.25f, 0.22f))),
        Sphere(Stars, new StarPainter()),
        new(FireSweep, new SpherePainting(new FireSweepPainter(), 512, 256), TextureSampling.Repeat),
    ];

    /// <summary>The painter of a surface by its texture name, or null when the game paints no such surface.</summary>
    public static ISpherePainter? PainterFor(string name) =>
        All.FirstOrDefault(texture => texture.Name == name)?.Painting is SpherePainting painting ? painting.Painter : null;

    private static PaintedTexture Sphere(string name, ISpherePainter painter) =>
        new(name, new SpherePainting(painter), TextureSampling.SphereMap);
}
