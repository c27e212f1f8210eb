namespace orvanta;

/// <summary>Stored in the save file by number.</summary>
public enum PartDefenseEnum
{
    None = 0,
    One = 1,
    Two = 2,
    Three = 3,
    Four = 4,
    Five = 5,
}
