using System.Numerics;

namespace Orvanta.Engine.Raylib;

/// <summary>Measures text with the metrics the UI layer draws it with.</summary>
internal sealed class RaylibTextMeasurer : ITextMeasurer
{
    private readonly FontCache fonts;

    public RaylibTextMeasurer(FontCache fonts)
    {
        this.fonts = fonts;
    }

    public Vector2 Measure(string text, float fontSize, bool bold)
    {
        ArgumentNullException.ThrowIfNull(text);
        return fonts.Measure(text, fontSize, bold ? FontStyle.Bold : FontStyle.Regular);
    }
}
