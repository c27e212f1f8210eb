using System.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlFont = Raylib_cs.Font;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// One font's glyph advances in em units, read once without a window. Text is laid out with these numbers whatever
/// pixel size the glyphs are later rasterised at, so a measured width and a drawn width are the same.
/// </summary>
internal sealed class FontFace
{
    // Large enough that rounding each advance to a whole pixel moves a glyph by under half a percent of its size.
    private const int ReferencePixels = 128;
    private const int Space = ' ';

    private readonly Dictionary<int, float> advances;

    private FontFace(Dictionary<int, float> advances, float spacing, byte[]? data, string fileType)
    {
        this.advances = advances;
        Spacing = spacing;
        Data = data;
        FileType = fileType;
        Codepoints = [.. advances.Keys.Order()];
    }

    /// <summary>The font file's bytes, or null for Raylib's built-in font.</summary>
    public byte[]? Data { get; }

    /// <summary>The file's extension, as Raylib wants it to pick a loader.</summary>
    public string FileType { get; }

    /// <summary>The codepoints the font has glyphs for, to be packed into each atlas.</summary>
    public int[] Codepoints { get; }

    /// <summary>Extra room after each glyph, in em units.</summary>
    public float Spacing { get; }

    /// <summary>Reads a TrueType or OpenType file; codepoints of the glyph set it has no outline for are left out.</summary>
    public static unsafe FontFace Load(string path)
    {
        byte[] data = File.ReadAllBytes(path);
        int[] wanted = [.. GlyphSet.Wanted];
        var advances = new Dictionary<int, float>(wanted.Length);
        fixed (byte* file = data)
        fixed (int* codepoints = wanted)
        {
            GlyphInfo* glyphs = LoadFontData(file, data.Length, ReferencePixels, codepoints, wanted.Length, FontType.Default);
            if (glyphs is null)
            {
                throw new InvalidDataException($"'{path}' could not be read as a font.");
            }

            for (int i = 0; i < wanted.Length; i++)
            {
                // Raylib rasterises no outline for a codepoint the file lacks; blank glyphs other than the space are
                // dropped the same way and drawn as spaces instead.
                if (glyphs[i].Image.Data is not null && glyphs[i].AdvanceX > 0)
                {
                    advances[wanted[i]] = (float)glyphs[i].AdvanceX / ReferencePixels;
                }
            }

            UnloadFontData(glyphs, wanted.Length);
        }

        if (!advances.ContainsKey(Space) || !advances.ContainsKey(GlyphSet.Replacement))
        {
            throw new InvalidDataException($"'{path}' has no space or '?' glyph.");
        }

        return new FontFace(advances, 0f, data, Path.GetExtension(path).ToLowerInvariant());
    }

    /// <summary>Raylib's built-in font; it exists only once a window is open.</summary>
    public static unsafe FontFace FromDefault()
    {
        RlFont font = GetFontDefault();
        var advances = new Dictionary<int, float>(font.GlyphCount);
        for (int i = 0; i < font.GlyphCount; i++)
        {
            float advance = font.Glyphs[i].AdvanceX > 0 ? font.Glyphs[i].AdvanceX : font.Recs[i].Width;
            advances[font.Glyphs[i].Value] = advance / font.BaseSize;
        }

        // Raylib spaces its own font one pixel in ten.
        return new FontFace(advances, 0.1f, null, string.Empty);
    }

    /// <summary>Whether the codepoint draws as itself: it has a glyph, or it is blank and drawn as a space.</summary>
    public bool Has(int codepoint) => advances.ContainsKey(codepoint) || IsBlank(codepoint);

    /// <summary>Whether the codepoint is drawn as empty room.</summary>
    public static bool IsBlank(int codepoint) => Rune.IsValid(codepoint) && Rune.IsWhiteSpace(new Rune(codepoint));

    /// <summary>The advance in em units, spacing included; a codepoint without a glyph takes the replacement's.</summary>
    public float Advance(int codepoint)
    {
        if (advances.TryGetValue(codepoint, out float advance))
        {
            return advance + Spacing;
        }

        return (IsBlank(codepoint) ? advances[Space] : advances[GlyphSet.Replacement]) + Spacing;
    }

    /// <summary>The width of one line in em units, without spacing after the last glyph.</summary>
    public float Width(string text)
    {
        float width = 0f;
        foreach (Rune rune in text.EnumerateRunes())
        {
            width += Advance(rune.Value);
        }

        return width > 0f ? width - Spacing : 0f;
    }

    /// <summary>The distinct codepoints of the text that would be drawn as the replacement glyph, in order of appearance.</summary>
    public IReadOnlyList<int> Missing(string text)
    {
        var missing = new List<int>();
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (!Has(rune.Value) && !missing.Contains(rune.Value))
            {
                missing.Add(rune.Value);
            }
        }

        return missing;
    }
}
