using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The Mars view's own catastrophe objects on its template: the sandstorm, the volcanoes, the meteor showers, and
/// the solar flare's colours. Its smog shows as a haze alone: Mars has no clouds to tint.
/// </summary>
public static class MarsEffectsTemplate
{
    private const float MarsSmogHaze = 0.65f;

    public static void Add(Node root, PlanetMars3D mars)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(mars);
        mars.sandstorm = SandstormTemplate.Add(root);
        mars.eruptions.Objects = VolcanoTemplate.Add(Wiring.Required(mars.planet, mars));
        mars.meteorShowers.Objects = MeteorShowerTemplate.Add(root);

        // With no clouds to tint, the smog's own haze must carry the accident.
        Wiring.Required(mars.technogenicClouds, mars).hazeAlpha = MarsSmogHaze;

        // A paler flash that leaves a deeper glow over the red planet.
        SolarFlareFlash flare = Wiring.Required(mars.solarFlare, mars);
        flare.enableColor = new Color(1f, 0.96f, 0.84f, 0.85f);
        flare.disableColor = new Color(1f, 0.58f, 0.2f, 0.24f);
    }
}
