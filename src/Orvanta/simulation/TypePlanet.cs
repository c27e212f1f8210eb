namespace orvanta;

/// <summary>Stored in the save file by number.</summary>
public enum TypePlanet
{
    None = 0,
    Planet_1 = 1,
    Planet_2 = 2,
    Planet_3 = 3,
    Planet_4 = 4,
    Planet_5 = 5,
    Planet_6 = 6,
    Planet_7 = 7,
    Planet_8 = 8,
    Planet_9 = 9,
}
