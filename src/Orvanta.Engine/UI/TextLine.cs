using System.Numerics;

namespace Orvanta.Engine;

/// <summary>One laid-out line: its runs left to right, and its box in the label's layout space.</summary>
public sealed record TextLine(IReadOnlyList<TextRun> Runs, Vector2 Position, Vector2 Size);
