using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// What every planet's template carries for the catastrophes both planets show: explosions, plague clouds and smog
/// on the turning ground, the meteor waves and the solar flare.
/// </summary>
internal static class SharedEffectsTemplate
{
    // The body is a sphere mesh of this radius, scaled up to the planet's size.
    public const float SurfaceRadius = 0.5f;

    /// <summary>Adds the effects to <paramref name="view"/>, built on <paramref name="root"/> with its body in place.</summary>
    public static void Add(Node root, Planet3D view)
    {
        Node body = view.planet ?? throw new InvalidOperationException($"The planet view on '{root.Name}' has no body.");
        view.nuclearBombs = WarExplosions.Attach(body, SurfaceRadius);
        view.plagueClouds = PlagueClouds.Attach(body, SurfaceRadius);
        view.technogenicClouds = SmogPlumes.Attach(body, SurfaceRadius);
        view.meteorSettings = MeteorSwarmTemplate.Add(root);
        view.solarFlare = root.Add<SolarFlareFlash>();
    }
}
