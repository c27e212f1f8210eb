namespace Orvanta.Engine;

/// <summary>Where a fill starts: the edge it grows from, or for a radial fill the direction of its first ray.</summary>
public enum FillOrigin
{
    Bottom,
    Right,
    Top,
    Left,
}
