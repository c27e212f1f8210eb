namespace Orvanta.Engine;

/// <summary>Children in a column, top to bottom.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    private protected override int Axis => 1;
}
