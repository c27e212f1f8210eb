namespace orvanta;

/// <summary>The planet catalogue, in menu order.</summary>
public sealed class PlanetConfigs
{
    public Planets[] Planets = [];
}
