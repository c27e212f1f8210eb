using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// A piece of one line in one style. <paramref name="Position"/> is the top left of its box in the label's layout
/// space (the space of <see cref="RectNode.Rect"/>); <paramref name="Color"/> is before the label's tint and fades.
/// </summary>
public sealed record TextRun(string Text, Vector2 Position, Vector2 Size, float FontSize, bool Bold, Color Color, string? LinkId)
{
    public Rect Bounds => Rect.FromPositionSize(Position, Size);
}
