/*
 * Pins down how a text table picks its language. The shared DLocalizationManager takes a number
 * from the settings if there is one, otherwise the device language, and ends in English when
 * neither gives a known language. A DTextSource with its runtime definition switched off takes the
 * code passed to it instead. Settings and device language are set before the first use of the
 * shared instance, since it is made on that first access.
 */
using global::Localization;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Localization;

public sealed class LanguageChoiceTests
{
    private const string Main = """
        <Localization>
          <Word EN="one" RU="один" DE="eins" ES="uno" PT="um" FR="un" />
        </Localization>
        """;

    /// <summary>
    /// A null number means nothing is stored, so the device decides, and "ja", which the table
    /// lacks, gives English. Stored numbers 0 to 5 map to RU, EN, DE, ES, PT and FR. Any other
    /// number gives English and not the device language: "de" with 6 ends in EN.
    /// </summary>
    [Theory]
    [InlineData("de", null, "DE")]
    [InlineData("pt", null, "PT")]
    [InlineData("ja", null, "EN")]
    [InlineData("", null, "EN")]
    [InlineData("de", 0, "RU")]
    [InlineData("ru", 1, "EN")]
    [InlineData("en", 2, "DE")]
    [InlineData("en", 3, "ES")]
    [InlineData("en", 4, "PT")]
    [InlineData("de", 5, "FR")]
    [InlineData("de", 6, "EN")]
    [InlineData("ru", 7, "EN")]
    [InlineData("ru", -1, "EN")]
    public void TheStoredNumberOverridesTheDeviceLanguage(string device, int? stored, string expected)
    {
        using var fixture = new LocalizationFixture(Main, "<LocalizationNews />");
        fixture.Host.Platform.Language = device;
        if (stored is int number)
        {
            fixture.Host.Runtime.Settings.SetInt(DTextSource.LanguageSettingKey, number);
        }

        Assert.Equal(expected, DLocalizationManager.Instance.Language);
    }

    [Fact]
    public void AStoredSettingOfAnotherKindGivesEnglish()
    {
        using var fixture = new LocalizationFixture(Main, "<LocalizationNews />");
        fixture.Host.Platform.Language = "de";
        // The text "FR" is stored where a number is expected. The result is neither French nor the
        // device's German, but English.
        fixture.Host.Runtime.Settings.SetString(DTextSource.LanguageSettingKey, "FR");

        Assert.Equal("one", DLocalizationManager.Instance.GetLocalText("Word"));
    }

    [Fact]
    public void ChangingTheLanguageOfTheSharedTableFollowsTheStoredSetting()
    {
        using var fixture = new LocalizationFixture(Main, "<LocalizationNews />");
        fixture.Host.Platform.Language = "de";
        DLocalizationManager manager = DLocalizationManager.Instance;
        Assert.Equal("eins", manager.GetLocalText("Word"));

        // The stored 5 and the code "FR" below name the same language, and the German text read
        // above shows that the table was already loaded before the change.
        fixture.Host.Runtime.Settings.SetInt(DTextSource.LanguageSettingKey, 5);
        manager.ChangeLanguage("FR");

        Assert.Equal("FR", manager.Language);
        Assert.Equal("un", manager.GetLocalText("Word"));
    }

    [Fact]
    public void ATableWithoutRuntimeDefinitionTakesTheLanguageItIsGiven()
    {
        using var fixture = new LocalizationFixture(Main);
        // Number 0 would select Russian if it were read, so the Spanish text below shows that this
        // source ignores the setting.
        fixture.Host.Runtime.Settings.SetInt(DTextSource.LanguageSettingKey, 0);
        DTextSource source = fixture.Host.Runtime.CreateNode("texts").Add<DTextSource>();
        source.Resource = "Localization";
        source.RuntimeLanguageDefinition = false;

        source.ChangeLanguage("ES");
        Assert.Equal("uno", source.GetLocalText("Word"));

        // A code that no entry offers falls back to English.
        source.ChangeLanguage("XX");
        Assert.Equal("one", source.GetLocalText("Word"));
    }

    [Fact]
    public void TheSharedTableIsMadeOnceFoundInTheSceneAndMadeAgainAfterItsObjectDies()
    {
        using var fixture = new LocalizationFixture(Main, "<LocalizationNews />");
        Runtime runtime = fixture.Host.Runtime;

        DLocalizationManager made = DLocalizationManager.Instance;
        Assert.Equal("Auto_DLocalizationManager", made.Node.Name);
        Assert.True(made.Inited);
        Assert.Equal("Localization", made.Resource);
        Assert.Equal("LocalizationNews", made.ResourceNews);
        Assert.Same(made, DLocalizationManager.Instance);

        // Destroying the node and running a frame ends the first instance, so the next access has
        // to look for another one.
        runtime.Destroy(made.Node);
        fixture.Host.RunFrames(1);
        // A manager already in the scene is taken as the shared one, so no second "Auto_" node is
        // made.
        DLocalizationManager placed = runtime.CreateNode("placed").Add<DLocalizationManager>();
        placed.Resource = "Localization";
        Assert.Same(placed, DLocalizationManager.Instance);
        Assert.Equal("one", placed.GetLocalText("Word"));
    }
}
