using System.Numerics;
using System.Text;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlFont = Raylib_cs.Font;

namespace Orvanta.Engine.Raylib;

/// <summary>Draws lines of text glyph by glyph, advancing by the same metrics <see cref="FontCache.Measure"/> uses.</summary>
internal sealed class TextPainter
{
    private readonly FontCache fonts;

    public TextPainter(FontCache fonts)
    {
        this.fonts = fonts;
    }

    /// <summary>Draws one line with its top-left at <paramref name="position"/> in canvas units, inside a 2D mode at <paramref name="zoom"/>.</summary>
    public void Draw(string text, Vector2 position, float fontSize, FontStyle style, RlColor colour, float zoom)
    {
        if (fontSize <= 0f || colour.A == 0 || string.IsNullOrEmpty(text))
        {
            return;
        }

        FontFace face = fonts.Face(style);
        RlFont atlas = fonts.Atlas(style, FontCache.PixelSize(fontSize, zoom));
        float x = position.X;
        float y = Snap(position.Y, zoom);
        foreach (Rune rune in text.EnumerateRunes())
        {
            int codepoint = rune.Value;
            if (!FontFace.IsBlank(codepoint))
            {
                int drawn = face.Has(codepoint) ? codepoint : GlyphSet.Replacement;
                DrawTextCodepoint(atlas, drawn, new Vector2(Snap(x, zoom), y), fontSize, colour);
            }

            x += face.Advance(codepoint) * fontSize;
        }
    }

    // Glyphs that start on a whole pixel keep their stems sharp under bilinear filtering.
    private static float Snap(float value, float zoom) => zoom > 0f ? MathF.Round(value * zoom) / zoom : value;
}
