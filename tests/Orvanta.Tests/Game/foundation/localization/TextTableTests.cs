/*
 * Covers how the shared table is built from its main and news resources and how keys find their
 * texts. Each test writes small XML files through the fixture, sets the device language, and then
 * reads DLocalizationManager.Instance, which loads them. The last test checks the Key type, whose
 * parts are the entry name followed by the values of the extra attributes.
 */
using global::Localization;

namespace Orvanta.Tests.Game.Foundation.Localization;

public sealed class TextTableTests
{
    /// <summary>
    /// Holds a repeated key, an entry with empty translations, one without German or French, and
    /// escaped characters.
    /// </summary>
    private const string Main = """
        <Localization>
          <Hello EN="Hello" DE="Hallo" FR="Bonjour" />
          <Hello EN="Second" DE="Zweite" FR="Deuxième" />
          <Empty EN="English only" DE="" FR="" />
          <NoGerman EN="Not in German" />
          <Marks EN="Tom &amp; Jerry &lt;3" DE="Tom &amp; Jerry &lt;3" FR="x" />
        </Localization>
        """;

    private const string News = """
        <LocalizationNews>
          <Headline EN="News" DE="Nachrichten" FR="Infos" />
          <Hello EN="From news" DE="Aus den News" FR="Des infos" />
        </LocalizationNews>
        """;

    /// <summary>
    /// "Hello" stands twice in the main resource and once in the news, and the first one wins. An
    /// empty attribute falls back to English, but a missing one does not: in German "Empty" gives
    /// "English only" while "NoGerman" gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("de", "Hello", "Hallo")]
    [InlineData("de", "Empty", "English only")]
    [InlineData("de", "NoGerman", "")]
    [InlineData("de", "Unknown", "")]
    [InlineData("de", "Headline", "Nachrichten")]
    [InlineData("de", "Marks", "Tom & Jerry <3")]
    [InlineData("en", "NoGerman", "Not in German")]
    [InlineData("fr", "Hello", "Bonjour")]
    public void TheFirstEntryOfAKeyWinsAndAnEmptyTextFallsBackToEnglish(string device, string key, string expected)
    {
        using var fixture = new LocalizationFixture(Main, News);
        fixture.Host.Platform.Language = device;

        Assert.Equal(expected, DLocalizationManager.Instance.GetLocalText(key));
    }

    [Fact]
    public void ALanguageTheMainResourceDoesNotOfferEndsInEnglish()
    {
        using var fixture = new LocalizationFixture(Main, News);
        // Russian is a language the game knows, but no entry here has an RU attribute.
        fixture.Host.Platform.Language = "ru";

        DLocalizationManager manager = DLocalizationManager.Instance;

        Assert.Equal("EN", manager.Language);
        Assert.Equal(["EN", "DE", "FR"], manager.LanguageCodes);
        Assert.Equal("Hello", manager.GetLocalText("Hello"));
    }

    [Fact]
    public void ExtraAttributesOfEachResourceArePartsOfItsKeys()
    {
        // Attributes that are not languages, here id and kind, become key parts in that order,
        // even though kind stands between two languages.
        const string main = """
            <Localization>
              <Item id="1" EN="First" kind="a" RU="Первый" />
              <Item id="2" EN="Second" kind="a" RU="" />
              <Item EN="No id" RU="Без номера" />
            </Localization>
            """;
        const string news = """
            <LocalizationNews>
              <Note topic="war" EN="War" RU="Война" />
            </LocalizationNews>
            """;
        using var fixture = new LocalizationFixture(main, news);
        fixture.Host.Platform.Language = "ru";

        DLocalizationManager manager = DLocalizationManager.Instance;

        Assert.Equal("RU", manager.Language);
        Assert.Equal("Первый", manager.GetLocalText("Item", "1", "a"));
        Assert.Equal("Second", manager.GetLocalText("Item", "2", "a"));
        // The entry has neither id nor kind, and both count as empty parts. The lookup must pass
        // them, since the bare name on the next line finds nothing.
        Assert.Equal("Без номера", manager.GetLocalText("Item", "", ""));
        Assert.Equal("", manager.GetLocalText("Item"));
        Assert.Equal("", manager.GetLocalText("Item", "1"));
        Assert.Equal("Война", manager.GetLocalText("Note", "war"));
        // Only the news resource's extra attribute is listed, though the main resource's keys with
        // id and kind were found above.
        Assert.Equal(["topic"], manager.ExtraKeys);
    }

    /// <summary>
    /// Null leaves the file out and the cut-off XML cannot be parsed. When only the news resource
    /// is missing, the main texts still work, so "A" gives "a".
    /// </summary>
    [Theory]
    [InlineData(null, "<Broken", "Localization")]
    [InlineData("<Localization><A EN=\"a\" /></Localization>", null, "LocalizationNews")]
    [InlineData("<Localization><A EN=\"a\"", null, "Localization")]
    public void AMissingOrBrokenResourceLeavesTheTableWithoutItsTextsAndLogsOnce(string? main, string? news, string broken)
    {
        using var fixture = new LocalizationFixture(main, news);
        DLocalizationManager manager = DLocalizationManager.Instance;

        string first = manager.GetLocalText("A");
        manager.GetLocalText("A");

        Assert.Equal(broken == "Localization" ? "" : "a", first);
        // "LocalizationNews" also contains "Localization", so in the cases with a bad main
        // resource an error naming the news resource would count as a second match and fail the
        // test.
        Assert.Single(fixture.Host.Log.Errors, message => message.Contains(broken, StringComparison.Ordinal));
    }

    [Fact]
    public void KeysCompareByTheirPartsInOrder()
    {
        Assert.Equal(new Key(["a", "b"]), new Key(["a", "b"]));
        Assert.Equal(new Key(["a", "b"]).GetHashCode(), new Key(["a", "b"]).GetHashCode());
        Assert.Equal(new Key("a"), new Key(["a"]));
        Assert.NotEqual(new Key(["a", "b"]), new Key(["b", "a"]));
        // An empty part at the end still counts, so a key of one part differs from the same key
        // with an empty second one.
        Assert.NotEqual(new Key(["a"]), new Key(["a", ""]));
        Assert.Equal("[a], b, c", new Key(["a", "b", "c"]).ToString());
    }
}
