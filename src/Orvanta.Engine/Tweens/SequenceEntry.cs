namespace Orvanta.Engine;

/// <summary>A tween placed on a sequence's timeline at <paramref name="Start"/> seconds.</summary>
internal readonly record struct SequenceEntry(double Start, Tween Tween);
