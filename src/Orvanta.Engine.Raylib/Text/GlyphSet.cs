namespace Orvanta.Engine.Raylib;

/// <summary>The codepoints a font is loaded with: the Latin and Cyrillic letters and the punctuation the game's languages use.</summary>
internal static class GlyphSet
{
    /// <summary>What Raylib draws for a codepoint the loaded font lacks.</summary>
    public const int Replacement = '?';

    private const int Euro = 0x20AC;
    private const int Rouble = 0x20BD;

    /// <summary>Every codepoint asked for; a font keeps those it has.</summary>
    public static IReadOnlyList<int> Wanted { get; } =
    [
        .. Range(0x20, 0x7E),

        // Latin-1 Supplement (no-break space, « », „ and the accented letters) runs straight on into Latin Extended-A.
        .. Range(0xA0, 0x17F),
        .. Range(0x400, 0x4FF),

        // Dashes, typographic quotes and the ellipsis, then per mille and the single guillemets.
        .. Range(0x2010, 0x2027),
        .. Range(0x2030, 0x203A),
        Euro,
        Rouble,
    ];

    private static IEnumerable<int> Range(int first, int last) => Enumerable.Range(first, last - first + 1);
}
