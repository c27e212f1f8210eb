namespace orvanta;

/// <summary>The first planet's view.</summary>
public class PlanetEarth3D : Planet3D
{
    public PlanetEarth3D()
        : base(NamePlanet.Earth)
    {
    }
}
