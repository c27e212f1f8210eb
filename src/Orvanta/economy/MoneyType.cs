namespace orvanta;

/// <summary>The currency a counter shows.</summary>
public enum MoneyType
{
    Default = 0,
    Hard = 1,
}
