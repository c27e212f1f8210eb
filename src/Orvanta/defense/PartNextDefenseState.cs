namespace orvanta;

/// <summary>One part of a defense kind; parts are found by their value, not their position.</summary>
public class PartNextDefenseState
{
    public PartDefenseEnum PartDefenseEnum;

    /// <summary>How many game days the part lasts.</summary>
    public int dayToNextStep;
}
