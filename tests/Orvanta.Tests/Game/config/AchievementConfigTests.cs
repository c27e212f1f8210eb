/*
 * Checks the shipped achievement table against rules derived from the names of its own
 * identifiers. The private Load reads the table through the game's loader on a fresh test host and
 * fails if an error was logged, so the table tests never judge a half-read file. CounterOf,
 * LimitOf and HelperOf turn an identifier's name into the counter, limit and helper value expected
 * in its row, using the generated patterns at the end. The missing-file test calls the loader
 * directly, because there an error is the expected result.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Config;

public sealed partial class AchievementConfigTests
{
    private static readonly string[] Languages = ["EN", "RU", "DE", "ES", "PT", "FR"];

    [Fact]
    public void EveryAchievementIsConfiguredOnceInOrderAndReadsTheCounterItsNameGives()
    {
        AchievementInfo[] table = Load();

        // Enum.GetValues yields the identifiers in numeric order, so this one comparison fails on
        // a missing, repeated or misplaced row.
        Assert.Equal(Enum.GetValues<AchievementNames>(), table.Select(info => info.Id));
        Assert.All(table, info =>
        {
            Assert.Equal(CounterOf(info.Id), info.StatValue);
            Assert.True(info.Limit > 0, $"{info.Id} has no limit.");
            Assert.Equal(LimitOf(info.Id), info.Limit);
            Assert.Equal(HelperOf(info.Id), info.HelperValue);
            Assert.True(info.Reward > 0, $"{info.Id} pays nothing.");
            Assert.NotNull(Icons.Find(info.iconSprite));
        });
    }

    [Fact]
    public void PlatformIdentifiersAreDistinctAndShapedAsThePlatformWantsThem()
    {
        AchievementInfo[] table = Load();

        Assert.Equal(table.Length, table.Select(info => info.GooglePlayServiceId).Distinct().Count());
        Assert.All(table, info => Assert.Matches(PlatformId(), info.GooglePlayServiceId));
        // The first twelve characters are the four letters and eight letters or digits that open
        // the pattern; they must be the same in the whole table, so identifiers differ only in
        // their last six characters.
        Assert.Single(table.Select(info => info.GooglePlayServiceId[..12]).Distinct());
    }

    [Fact]
    public void EveryTitleAndDescriptionHasATextInEveryLanguage()
    {
        XElement texts = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Localization.xml")).Root!;

        Assert.All(Load().SelectMany(info => new[] { info.TitleKey, info.DescriptionKey }), key =>
        {
            XElement? text = texts.Element(key);
            Assert.True(text is not null, $"No texts for '{key}'.");
            // Casting an absent attribute to string gives null, so a language that is missing and
            // one that is blank fail alike.
            Assert.All(Languages, language => Assert.False(string.IsNullOrWhiteSpace((string?)text.Attribute(language)), $"'{key}' has no {language} text."));
        });
    }

    [Fact]
    public void AMissingFileGivesNoAchievementsAndAnError()
    {
        using var host = new TestHost();

        Assert.Empty(AchievementConfigLoader.Load(host.Runtime.Resources, host.Log, "config/none.json").Achievements);
        Assert.Single(host.Log.Errors);
    }

    private static AchievementInfo[] Load()
    {
        using var host = new TestHost();
        AchievementInfo[] table = AchievementConfigLoader.Load(host.Runtime.Resources, host.Log).Achievements;
        Assert.Empty(host.Log.Errors);
        return table;
    }

    // StartEvent50 reads StartEventN, Win5 WinN, WinHard1 WinHardN, LoseEast1 LoseEastN; the rest share their names.
    private static StatisticValues CounterOf(AchievementNames name)
    {
        string text = name.ToString();
        Match counted = Counted().Match(text);
        // Enum.Parse throws when the derived name is no counter, which fails the test for an
        // achievement added without one.
        return Enum.Parse<StatisticValues>(counted.Success ? counted.Groups["stem"].Value + "N" : text);
    }

    private static int LimitOf(AchievementNames name)
    {
        Match counted = Counted().Match(name.ToString());
        // Win5 gives 5; a name without a trailing count is expected to be reached at 1.
        return counted.Success ? int.Parse(counted.Groups["count"].Value, System.Globalization.CultureInfo.InvariantCulture) : 1;
    }

    // The kill achievements carry their ten-day death total, the win-by-day ones their last day.
    private static int HelperOf(AchievementNames name)
    {
        Match helper = Helper().Match(name.ToString());
        return helper.Success ? int.Parse(helper.Groups["value"].Value, System.Globalization.CultureInfo.InvariantCulture) : 0;
    }

    /// <summary>
    /// Digits must follow the stem directly and end the name, so a name like WinEasyTo20Day is not
    /// counted as a Win and keeps the limit 1.
    /// </summary>
    [GeneratedRegex("^(?<stem>StartEvent|WinHard|Win|Shoot|LoseEast)(?<count>[0-9]+)$")]
    private static partial Regex Counted();

    /// <summary>
    /// Both alternatives fill the same group, so the caller reads the number without knowing which
    /// form matched.
    /// </summary>
    [GeneratedRegex("^(?:KillPeople(?<value>[0-9]+)ToDay10|Win(?:Easy|Normal|Hard)To(?<value>[0-9]+)Day)$")]
    private static partial Regex Helper();

    [GeneratedRegex("^[A-Za-z]{4}[A-Za-z0-9]{8}[A-Z]{4}[0-9]{2}$")]
    private static partial Regex PlatformId();
}
