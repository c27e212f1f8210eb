using Orvanta.Engine;

namespace orvanta;

/// <summary>One of a bubble's arrows and the side it points to.</summary>
public sealed class TipArrow
{
    public ArrowDirectionType type;
    public Node? arrowGO;
}
