using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A label's text broken into lines and placed in its rect; <paramref name="Size"/> is the text block's size.</summary>
public sealed record TextLayout(IReadOnlyList<TextLine> Lines, Vector2 Size)
{
    public static TextLayout Empty { get; } = new([], Vector2.Zero);
}
