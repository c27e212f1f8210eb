using Orvanta.Engine;

namespace orvanta;

/// <summary>The Mars view's catastrophe objects on its template: the sandstorm, the volcanoes, the meteor showers and the solar flare's colours.</summary>
public static class MarsEffectsTemplate
{
    public static void Add(Node root, PlanetMars3D mars)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(mars);
        mars.sandstorm = SandstormTemplate.Add(root);
        mars.eruptions.Objects = VolcanoTemplate.Add(Wiring.Required(mars.planet, mars));
        mars.meteorShowers.Objects = MeteorShowerTemplate.Add(root);

        SolarFlareFlash flare = root.Add<SolarFlareFlash>();
        flare.enableColor = new Color(1f, 0.96f, 0.84f, 0.85f);
        flare.timeEnable = 0.35f;
        flare.disableColor = new Color(1f, 0.58f, 0.2f, 0.24f);
        flare.timeDisable = 1.6f;
        mars.solarFlare = flare;
    }
}
