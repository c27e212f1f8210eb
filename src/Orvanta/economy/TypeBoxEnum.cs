namespace orvanta;

/// <summary>Stored in the save file by number.</summary>
public enum TypeBoxEnum
{
    None = 0,
    Default = 1,
    Silver = 2,
    Gold = 3,
    Platinum = 4,
}
