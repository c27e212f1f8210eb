namespace Orvanta.Engine.Raylib;

/// <summary>
/// The codepoints a font is loaded with: what the game's languages (English, Russian, German, Spanish, Portuguese
/// and French) write, and no more, since every codepoint is rasterised into every atlas.
/// </summary>
internal static class GlyphSet
{
    /// <summary>What Raylib draws for a codepoint the loaded font lacks.</summary>
    public const int Replacement = '?';

    private const int Yo = 0x401;
    private const int SmallYo = 0x451;
    private const int Numero = 0x2116;
    private const int Euro = 0x20AC;
    private const int Rouble = 0x20BD;

    /// <summary>Every codepoint asked for; a font keeps those it has.</summary>
    public static IReadOnlyList<int> Wanted { get; } =
    [
        .. Range(0x20, 0x7E),

        // Latin-1: the no-break space, « », ¡ ¿, × and the accented letters of German, Spanish, Portuguese and French.
        .. Range(0xA0, 0xFF),

        // French Œ œ and Ÿ.
        0x152,
        0x153,
        0x178,

        // The Russian alphabet.
        Yo,
        .. Range(0x410, 0x44F),
        SmallYo,
        Numero,

        // Dashes, typographic quotes, the bullet and the ellipsis, per mille and the single guillemets.
        0x2013,
        0x2014,
        .. Range(0x2018, 0x201E),
        0x2022,
        0x2026,
        0x2030,
        0x2039,
        0x203A,
        Euro,
        Rouble,

        // The minus sign of the count buttons and the infinity of an unlimited ticket count, written in code.
        0x2212,
        0x221E,
    ];

    private static IEnumerable<int> Range(int first, int last) => Enumerable.Range(first, last - first + 1);
}
