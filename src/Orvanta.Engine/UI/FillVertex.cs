using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A corner of a fill triangle: its position in layout space and its texture coordinate (0..1, top left).</summary>
public readonly record struct FillVertex(Vector2 Position, Vector2 Uv);
