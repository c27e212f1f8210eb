namespace orvanta;

/// <summary>Which of the bubble's arrows shows.</summary>
public enum ArrowDirectionType
{
    None = 0,
    Left = 1,
    Up = 2,
    Right = 3,
    Down = 4,
}
