namespace Orvanta.Engine;

/// <summary>A piece of parsed rich text with one style; <paramref name="LinkId"/> is null outside links.</summary>
public sealed record TextSpan(string Text, Color Color, bool Bold, string? LinkId);
