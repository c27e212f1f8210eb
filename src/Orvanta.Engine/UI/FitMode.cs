namespace Orvanta.Engine;

public enum FitMode
{
    /// <summary>The axis keeps the size it has.</summary>
    Unconstrained,

    /// <summary>The axis takes the node's preferred size.</summary>
    PreferredSize,
}
