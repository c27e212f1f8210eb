namespace orvanta;

/// <summary>Stored in the save file by number.</summary>
public enum EventType
{
    None = 0,
    War = 1,
    Epidemic = 2,
    ClimateCatastrophe = 3,
    TechnogenicAccident = 4,
    Meteor = 5,
    IceAge = 6,
    VolcanicActivity = 7,
    Sandstorm = 8,
    Eruption = 9,
    MeteorShower = 10,
    SolarFlare = 11,
    Marstrasse = 12,
}
