namespace orvanta;

/// <summary>News kinds; a higher kind outranks a lower one while waiting.</summary>
public enum TypeNewsEnum
{
    Default = 0,
    Update = 1,
    Event = 2,
    ShootMode = 3,
}
