namespace orvanta;

/// <summary>Stored in the save file by number.</summary>
public enum StateDefenseEnum
{
    None = 0,
    Basic = 1,
    Shield = 2,
    Rocket = 3,
    Bunker = 4,
    Dome = 5,
}
