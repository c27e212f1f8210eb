/*
 * Checks the text resources that ship with the game instead of made-up tables. The first test
 * reads the XML directly and requires a text in all six languages for each entry. The second loads
 * the shared table through a test host and compares a few keys with the same file.
 */
using System.Xml.Linq;
using global::Localization;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Localization;

public sealed class TextResourceFileTests
{
    private static readonly string[] Languages = ["EN", "RU", "DE", "ES", "PT", "FR"];

    [Theory]
    [InlineData("Localization")]
    [InlineData("LocalizationNews")]
    public void EveryEntryOfTheShippedResourcesHasAllSixTexts(string name)
    {
        XElement root = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", name + ".xml")).Root!;

        foreach (XElement entry in root.Elements())
        {
            foreach (string language in Languages)
            {
                // A missing attribute casts to null, so absent, empty and blank texts all fail
                // here, and the message names the entry and the language.
                Assert.False(string.IsNullOrWhiteSpace((string?)entry.Attribute(language)), $"{entry.Name} lacks {language}");
            }
        }
    }

    [Theory]
    [InlineData(0, "RU")]
    [InlineData(1, "EN")]
    [InlineData(2, "DE")]
    [InlineData(3, "ES")]
    [InlineData(4, "PT")]
    [InlineData(5, "FR")]
    public void TheSharedTableReadsTheShippedTextsInEachLanguage(int stored, string language)
    {
        using var host = new TestHost();
        SingletonRuntime.Current = host.Runtime;
        host.Runtime.Settings.SetInt(DTextSource.LanguageSettingKey, stored);
        XElement root = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Localization.xml")).Root!;

        DLocalizationManager manager = DLocalizationManager.Instance;

        Assert.Equal(language, manager.Language);
        Assert.Empty(host.Log.Errors);
        foreach (string key in new[] { "Push_12", "Push_Upgrade", "PushLootBoxOpen", "Loading", "event.war.name", "Level_Mars_Normal_Name" })
        {
            // The expected text is read from the file itself, so rewording a translation does not
            // break the test, but renaming one of these keys does.
            Assert.Equal((string)root.Element(key)!.Attribute(language)!, manager.GetLocalText(key));
        }
    }
}
