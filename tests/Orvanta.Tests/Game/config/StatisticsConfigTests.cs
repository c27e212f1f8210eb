/*
 * Loads the shipped statistics rows and checks each one against the parameter enum, the icons and
 * the localization file, after making sure that the loader logged no error.
 */
using System.Xml.Linq;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Config;

public sealed class StatisticsConfigTests
{
    private static readonly string[] Languages = ["EN", "RU", "DE", "ES", "PT", "FR"];

    [Fact]
    public void EachShippedRowNamesItsOwnParameterAPaintedIconAndATitleInEveryLanguage()
    {
        using var host = new TestHost();
        XElement texts = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Localization.xml")).Root!;

        StatisticsInfoConfig config = StatisticsInfoConfigLoader.Load(host.Runtime.Resources, host.Log);

        Assert.Empty(host.Log.Errors);
        Assert.NotEmpty(config.StatisticInfos);
        // Equal counts mean that no parameter has two rows.
        Assert.Equal(config.StatisticInfos.Length, config.StatisticInfos.Select(info => info.ParameterType).Distinct().Count());
        Assert.All(config.StatisticInfos, info =>
        {
            // None is a defined enum value, so the uniqueness check alone would let one such row
            // through.
            Assert.NotEqual(ParameterType.None, info.ParameterType);
            Assert.NotNull(Icons.Find(info.icon));
            XElement? text = texts.Element(info.KeyName);
            Assert.True(text is not null, $"No texts for '{info.KeyName}'.");
            // Casting a missing attribute to string gives null, so absent and blank texts fail
            // alike.
            Assert.All(Languages, language => Assert.False(string.IsNullOrWhiteSpace((string?)text.Attribute(language)), $"'{info.KeyName}' has no {language} text."));
        });
    }
}
