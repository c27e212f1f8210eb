namespace orvanta;

/// <summary>One level of a planet.</summary>
public sealed class PlanetInfoConfig
{
    public PlanetInfo PlanetInfo = new();
}
