/*
 * Checks GetLocalFormat with translations whose placeholders do or do not fit the two values
 * passed. A misfit must come back unformatted with one logged error, even when asked for twice.
 */
using global::Localization;

namespace Orvanta.Tests.Game.Foundation.Localization;

public sealed class LocalizedFormatTests
{
    private const string Main = """
        <Localization>
          <Fits EN="Day {0}: {1}%" />
          <Unclosed EN="Day {0: {1}%" />
          <TooFar EN="Day {0}: {2}%" />
          <Stray EN="Day } {0}" />
          <Plain EN="No values" />
        </Localization>
        """;

    /// <summary>
    /// With two values only {0} and {1} exist, so {2} in "TooFar" cannot be filled. "Plain" ignores
    /// both values without an error, and an unknown key gives an empty text, also without one.
    /// </summary>
    [Theory]
    [InlineData("Fits", "Day 120: 64.5%", false)]
    [InlineData("Plain", "No values", false)]
    [InlineData("Unclosed", "Day {0: {1}%", true)]
    [InlineData("TooFar", "Day {0}: {2}%", true)]
    [InlineData("Stray", "Day } {0}", true)]
    [InlineData("Missing", "", false)]
    public void ATranslationWhoseBracesDoNotFitIsShownAsItIsAndLoggedOnce(string key, string shown, bool broken)
    {
        using var fixture = new LocalizationFixture(Main, "<LocalizationNews />");
        DLocalizationManager texts = DLocalizationManager.Instance;

        Assert.Equal(shown, texts.GetLocalFormat(key, 120, 64.5f));
        // The repeated call shows that the same broken text is not logged again.
        Assert.Equal(shown, texts.GetLocalFormat(key, 120, 64.5f));

        if (broken)
        {
            Assert.Contains(shown, Assert.Single(fixture.Host.Log.Errors), StringComparison.Ordinal);
        }
        else
        {
            Assert.Empty(fixture.Host.Log.Errors);
        }
    }
}
