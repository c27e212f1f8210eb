using System.Numerics;

namespace Orvanta.Engine.Raylib;

/// <summary>Measures text with the metrics the UI layer draws it with.</summary>
internal sealed class RaylibTextMeasurer : ITextMeasurer
{
    public RaylibTextMeasurer(FontCache fonts)
    {
        Fonts = fonts;
    }

    /// <summary>The fonts measured with, whose atlases the UI layer draws with.</summary>
    public FontCache Fonts { get; }

    public Vector2 Measure(string text, float fontSize, bool bold)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Fonts.Measure(text, fontSize, bold ? FontStyle.Bold : FontStyle.Regular);
    }
}
