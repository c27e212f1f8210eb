namespace orvanta;

/// <summary>One row of a box-kind chance table: a kind and its weight.</summary>
public sealed class ChangeRewardBox
{
    public TypeBoxEnum boxType;
    public float originalChance;

    /// <summary>Kept for the tables' shape; the roll works out its own offsets.</summary>
    public float chanceOffset;
}
