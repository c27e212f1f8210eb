/*
 * Checks that the game's texts can be drawn. Most tests ask one FontCache, shared through the
 * SystemFonts fixture, which codepoints of a text it lacks. The last compares the shipped text
 * files with GlyphSet.Wanted instead, so it catches a new character in a translation that the
 * sample sentences do not contain.
 */
using System.Xml.Linq;
using Orvanta.Engine.Raylib;

namespace Orvanta.Tests.Engine.Raylib;

public sealed class FontCoverageTests : IClassFixture<SystemFonts>
{
    private readonly FontCache fonts;

    public FontCoverageTests(SystemFonts systemFonts)
    {
        fonts = systemFonts.Cache;
    }

    public static TheoryData<string> LanguageSamples => new()
    {
        "Destroy the planet",
        "Уничтожь планету",
        "Zerstöre den Planeten – „Größe“",
        "¡Destruye el planeta! ¿Año?",
        "Destrua o planeta — ação",
        "Détruisez la planète « œuvre »",
        "Ёжик: ‘a’ ‚b‘ “c” … 5 € 7 ₽ 3‰ ‹x›\u00A0y",
    };

    [SystemFontTheory]
    [MemberData(nameof(LanguageSamples))]
    public void EveryLanguageDrawsWithoutTheReplacementGlyphInBothStyles(string text)
    {
        Assert.Empty(fonts.Missing(text, FontStyle.Regular));
        Assert.Empty(fonts.Missing(text, FontStyle.Bold));
        Assert.True(fonts.Covers(text, FontStyle.Bold));
    }

    // Signs that the screens write in code rather than in the texts.
    [SystemFontTheory]
    [InlineData("−1")]
    [InlineData("∞")]
    [InlineData("×3 ‹ ›")]
    public void TheSignsOfTheScreensDrawInBothStyles(string text)
    {
        Assert.Empty(fonts.Missing(text, FontStyle.Regular));
        Assert.Empty(fonts.Missing(text, FontStyle.Bold));
    }

    [SystemFontFact]
    public void CodepointsOutsideTheLoadedSetAreReportedOnceInOrder()
    {
        // The snowman is in DejaVu Sans but not in the glyph set; the ideographs are in neither.
        string text = "Planet 漢 ☃ 漢 字";

        // These are 漢, ☃ and 字 in order of first appearance; the second 漢 adds nothing, and the
        // Latin letters and spaces are not reported.
        Assert.Equal([0x6F22, 0x2603, 0x5B57], fonts.Missing(text));
        Assert.False(fonts.Covers(text));
    }

    [Theory]
    [InlineData("Localization.xml")]
    [InlineData("LocalizationNews.xml")]
    public void EveryCharacterOfTheGamesTextsIsInTheGlyphSet(string file)
    {
        XDocument texts = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", file));
        // Only attribute values are read; text placed between tags would go unchecked.
        string all = string.Concat(texts.Descendants().SelectMany(element => element.Attributes()).Select(attribute => attribute.Value));

        // Runes rather than chars, so that a surrogate pair counts as one codepoint.
        Assert.Empty(all.EnumerateRunes().Select(rune => rune.Value).Where(codepoint => !FontFace.IsBlank(codepoint) && !GlyphSet.Wanted.Contains(codepoint)).Distinct());
        // An empty string would pass the check above, so each file must also hold the Cyrillic
        // letter ж (0x436).
        Assert.Contains(0x436, all.EnumerateRunes().Select(rune => rune.Value));
    }
}
