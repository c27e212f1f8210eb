namespace orvanta;

/// <summary>Stored in the save file by number.</summary>
public enum NamePlanet
{
    None = 0,
    Earth = 1,
    Mars = 2,
}
