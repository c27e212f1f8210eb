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
    private readonly ILog log;
    private readonly HashSet<(FontStyle, int)> reported = [];

    public TextPainter(FontCache fonts, ILog log)
    {
        this.fonts = fonts;
        this.log = log;
    }

    /// <summary>Draws one line with its top-left at <paramref name="position"/>, inside a 2D mode.</summary>
    /// <param name="pixelsPerUnit">Canvas-texture pixels per unit of <paramref name="position"/> and <paramref name="fontSize"/>.</param>
    /// <param name="snap">Whether each glyph starts on a whole pixel; only right when the units are canvas units.</param>
    public void Draw(string text, Vector2 position, float fontSize, FontStyle style, RlColor colour, float pixelsPerUnit, bool snap)
    {
        if (fontSize <= 0f || colour.A == 0 || string.IsNullOrEmpty(text))
        {
            return;
        }

        FontFace face = fonts.Face(style);
        RlFont atlas = fonts.Atlas(style, FontCache.PixelSize(fontSize, pixelsPerUnit));
        float x = position.X;
        float grid = snap ? pixelsPerUnit : 0f;
        float y = Snap(position.Y, grid);
        foreach (Rune rune in text.EnumerateRunes())
        {
            int codepoint = rune.Value;
            if (!FontFace.IsBlank(codepoint))
            {
                DrawTextCodepoint(atlas, Drawable(face, style, codepoint, text), new Vector2(Snap(x, grid), y), fontSize, colour);
            }

            x += face.Advance(codepoint) * fontSize;
        }
    }

    private int Drawable(FontFace face, FontStyle style, int codepoint, string text)
    {
        if (face.Has(codepoint))
        {
            return codepoint;
        }

        if (reported.Add((style, codepoint)))
        {
            log.Warning($"The {style.ToString().ToLowerInvariant()} font has no glyph for U+{codepoint:X4} in \"{text}\"; '?' is drawn instead.");
        }

        return GlyphSet.Replacement;
    }

    // Glyphs that start on a whole pixel keep their stems sharp under bilinear filtering.
    private static float Snap(float value, float grid) => grid > 0f ? MathF.Round(value * grid) / grid : value;
}
