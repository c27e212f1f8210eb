namespace orvanta;

/// <summary>How a wheel chance change treats an entry's weight.</summary>
public enum TypeChangeEnum
{
    Add = 0,
    Remove = 1,
    Set = 2,
}
