namespace orvanta;

/// <summary>A colony's number; the id of its dome's saved data is the number less one.</summary>
public enum NameColony
{
    None = 0,
    Colony_1 = 1,
    Colony_2 = 2,
    Colony_3 = 3,
    Colony_4 = 4,
    Colony_5 = 5,
}
