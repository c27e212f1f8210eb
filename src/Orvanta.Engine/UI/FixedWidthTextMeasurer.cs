using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A predictable stand-in for a font: every character is half the font size wide (0.55 bold), lines 1.2 high.</summary>
public sealed class FixedWidthTextMeasurer : ITextMeasurer
{
    public const float CharacterWidth = 0.5f;

    public const float BoldCharacterWidth = 0.55f;

    public const float LineHeight = 1.2f;

    public static FixedWidthTextMeasurer Instance { get; } = new();

    public Vector2 Measure(string text, float fontSize, bool bold)
    {
        ArgumentNullException.ThrowIfNull(text);
        float width = (bold ? BoldCharacterWidth : CharacterWidth) * fontSize * text.Length;
        return new Vector2(width, LineHeight * fontSize);
    }
}
