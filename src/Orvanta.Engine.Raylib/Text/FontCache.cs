using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlFont = Raylib_cs.Font;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// The UI's fonts: metrics read once from the system font, and glyph atlases rasterised at the pixel size text is
/// actually shown at, per style, loaded on first use and unloaded on dispose.
/// </summary>
internal sealed class FontCache : IDisposable
{
    /// <summary>Pixel sizes are rounded up to a multiple of this, so a resized window reuses a few atlases.</summary>
    public const int PixelStep = 4;

    public const int MinPixels = 8;

    /// <summary>Larger text is scaled up from an atlas this size; one atlas of every glyph at it stays within 4096 x 4096.</summary>
    public const int MaxPixels = 128;

    /// <summary>The height of a line of text, in em units.</summary>
    public const float LineHeight = 1.2f;

    private readonly Lazy<FontFace> regular;
    private readonly Lazy<FontFace> bold;
    private readonly Dictionary<(FontStyle Style, int Pixels), RlFont> atlases = [];

    /// <summary>Uses the system's DejaVu Sans, else Raylib's own font with one warning.</summary>
    public FontCache(ILog log)
        : this(SystemFont.Find(FontStyle.Regular), SystemFont.Find(FontStyle.Bold), log)
    {
    }

    /// <summary>Uses the system's DejaVu Sans as found at an earlier start, when its files are still there.</summary>
    public FontCache(ILog log, ISettingsStore remembered)
        : this(SystemFont.Find(FontStyle.Regular, remembered), SystemFont.Find(FontStyle.Bold, remembered), log)
    {
    }

    public FontCache(string? regularFile, string? boldFile, ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        FontFace? regularFace = Read(regularFile, log);
        if (regularFace is null)
        {
            log.Warning("No usable system font was found (install fonts-dejavu-core); text uses Raylib's built-in font, which lacks Cyrillic.");

            // Raylib's own font exists once the window is open, which is before anything is measured or drawn.
            regular = new Lazy<FontFace>(FontFace.FromDefault);
            bold = regular;
            return;
        }

        regular = new Lazy<FontFace>(regularFace);
        FontFace? boldFace = Read(boldFile, log);
        bold = boldFace is null ? regular : new Lazy<FontFace>(boldFace);
    }

    /// <summary>The atlas size for text of <paramref name="fontSize"/> canvas units drawn at <paramref name="zoom"/> pixels per unit.</summary>
    public static int PixelSize(float fontSize, float zoom)
    {
        float pixels = fontSize * zoom;
        if (float.IsNaN(pixels) || pixels <= MinPixels)
        {
            return MinPixels;
        }

        return pixels >= MaxPixels ? MaxPixels : (int)MathF.Ceiling(pixels / PixelStep) * PixelStep;
    }

    public FontFace Face(FontStyle style) => style == FontStyle.Bold ? bold.Value : regular.Value;

    /// <summary>The size in canvas units of one line, as <see cref="TextPainter"/> draws it.</summary>
    public Vector2 Measure(string text, float fontSize, FontStyle style) =>
        new(Face(style).Width(text) * fontSize, LineHeight * fontSize);

    public bool Covers(string text, FontStyle style = FontStyle.Regular) => Missing(text, style).Count == 0;

    /// <summary>The codepoints of the text that would show as the replacement glyph.</summary>
    public IReadOnlyList<int> Missing(string text, FontStyle style = FontStyle.Regular)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Face(style).Missing(text);
    }

    /// <summary>The atlas for the style at a pixel size from <see cref="PixelSize"/>; needs the window.</summary>
    public RlFont Atlas(FontStyle style, int pixels)
    {
        FontFace face = Face(style);
        if (face.Data is null)
        {
            return GetFontDefault();
        }

        if (atlases.TryGetValue((style, pixels), out RlFont font))
        {
            return font;
        }

        font = LoadFontFromMemory(face.FileType, face.Data, pixels, face.Codepoints, face.Codepoints.Length);
        SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        atlases[(style, pixels)] = font;
        return font;
    }

    public void Dispose()
    {
        foreach (RlFont font in atlases.Values)
        {
            UnloadFont(font);
        }

        atlases.Clear();
    }

    private static FontFace? Read(string? file, ILog log)
    {
        if (file is null)
        {
            return null;
        }

        try
        {
            return FontFace.Load(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            log.Warning($"The font '{file}' could not be read: {error.Message}");
            return null;
        }
    }
}
