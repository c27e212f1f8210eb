/*
 * Checks the text measurer against relations that hold for the font's metrics, such as scaling and
 * additivity, rather than fixed pixel widths. The SystemFonts fixture shares one font cache
 * between the tests, and the tests are skipped where the font is missing.
 */
using System.Numerics;
using Orvanta.Engine.Raylib;

namespace Orvanta.Tests.Engine.Raylib;

public sealed class TextMeasurerTests : IClassFixture<SystemFonts>
{
    private readonly RaylibTextMeasurer measurer;

    public TextMeasurerTests(SystemFonts systemFonts)
    {
        measurer = new RaylibTextMeasurer(systemFonts.Cache);
    }

    [SystemFontTheory]
    [InlineData("Destroy the planet", false)]
    [InlineData("Уничтожь планету", true)]
    public void SizeScalesWithTheFontSizeAndALineIsItsPartsSideBySide(string text, bool bold)
    {
        Vector2 small = measurer.Measure(text, 20f, bold);
        Vector2 large = measurer.Measure(text, 60f, bold);
        // The space stays with the second part, so the two slices cover the text with nothing lost
        // or counted twice.
        int cut = text.IndexOf(' ', StringComparison.Ordinal);
        float parts = measurer.Measure(text[..cut], 20f, bold).X + measurer.Measure(text[cut..], 20f, bold).X;

        Assert.True(small.X > 0f);
        Assert.Equal(small.X * 3f, large.X, 3);
        Assert.Equal(small.Y * 3f, large.Y, 3);
        // Equal sums mean that no kerning or extra spacing is added where the parts meet.
        Assert.Equal(small.X, parts, 3);
    }

    [SystemFontFact]
    public void BoldIsWiderAndALineIsTallerThanItsFontSize()
    {
        Vector2 regular = measurer.Measure("Destroy the planet", 40f, bold: false);
        Vector2 bold = measurer.Measure("Destroy the planet", 40f, bold: true);

        Assert.True(bold.X > regular.X, $"Bold is {bold.X} wide, regular {regular.X}.");
        Assert.Equal(regular.Y, bold.Y);
        Assert.True(regular.Y > 40f);
        // An empty text has no width but keeps the height of a line.
        Assert.Equal(Vector2.Zero with { Y = regular.Y }, measurer.Measure(string.Empty, 40f, bold: false));
    }

    [SystemFontTheory]
    [InlineData("a\u00A0b", "a b")]
    [InlineData("a\u2009b", "a b")]
    [InlineData("漢", "?")]
    public void BlanksTakeASpaceAndMissingGlyphsTheReplacementsWidth(string text, string drawnAs)
    {
        // Only widths are compared: a no-break or thin space advances like a plain space, and a
        // character the font lacks like a question mark.
        Assert.Equal(measurer.Measure(drawnAs, 32f, false).X, measurer.Measure(text, 32f, false).X, 3);
    }
}
