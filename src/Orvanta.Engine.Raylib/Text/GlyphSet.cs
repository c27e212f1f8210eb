namespace Orvanta.Engine.Raylib;

/// <summary>The codepoints a font is loaded with: the Latin and Cyrillic letters and the punctuation the game's languages use.</summary>
internal static class GlyphSet
{
    /// <summary>What Raylib draws for a codepoint the loaded font lacks.</summary>
    public const int Replacement = '?';

    private const int Euro = 0x20AC;
    private const int Rouble = 0x20BD;

    // Raylib packs atlas rows one font size high: these rise above the line at small sizes, and the Cyrillic
    // combining marks are never drawn over a letter anyway. No language the game speaks uses them.
    private static readonly HashSet<int> TooTall = [0x134, 0x46E, 0x483, 0x484, 0x485, 0x486, 0x487, 0x488, 0x489, 0x48A];

    /// <summary>Every codepoint asked for; a font keeps those it has.</summary>
    public static IReadOnlyList<int> Wanted { get; } = Without(TooTall,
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
    ]);

    private static int[] Without(HashSet<int> left, int[] codepoints) => [.. codepoints.Where(codepoint => !left.Contains(codepoint))];

    private static IEnumerable<int> Range(int first, int last) => Enumerable.Range(first, last - first + 1);
}
