/*
 * Checks the display records for reward kinds, from the loader's output to the flying icons
 * attached afterwards. RewardConfigLoader fills in icons and text keys, and
 * RewardIconTemplates.Attach then supplies the animation templates. The tests cover both stages
 * and the result of a missing file.
 */
using System.Xml.Linq;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Config;

public sealed class RewardConfigTests
{
    private static readonly string[] Languages = ["EN", "RU", "DE", "ES", "PT", "FR"];

    [Fact]
    public void EveryRewardKindIsShownOnceWithAPaintedIconAndTextsInEveryLanguage()
    {
        using var host = new TestHost();
        XElement texts = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Localization.xml")).Root!;

        RewardConfig config = RewardConfigLoader.Load(host.Runtime.Resources, host.Log);

        Assert.Empty(host.Log.Errors);
        // The ordered comparison fails on a missing, repeated or moved kind.
        Assert.Equal(
            [RewardTypeEnum.Money, RewardTypeEnum.HardMoney, RewardTypeEnum.Item, RewardTypeEnum.LootBox, RewardTypeEnum.FreeSpins],
            config.RewardDisplayInfos.Select(info => info.rewardType));
        Assert.All(config.RewardDisplayInfos, info =>
        {
            Assert.NotNull(Icons.Find(info.icon));
            // The loader leaves the animation empty, since Attach is the step that supplies it.
            Assert.Null(info.rewardAnimation);
            foreach (string key in new[] { info.keyTitle, info.keyDescription })
            {
                XElement? text = texts.Element(key);
                Assert.True(text is not null, $"No texts for '{key}'.");
                Assert.All(Languages, language => Assert.False(string.IsNullOrWhiteSpace((string?)text.Attribute(language)), $"'{key}' has no {language} text."));
            }
        });
    }

    [Fact]
    public void TheSceneGivesEachKindItsOwnFlyingIconOnce()
    {
        using var host = new TestHost();
        RewardConfig config = RewardIconTemplates.Attach(RewardConfigLoader.Load(host.Runtime.Resources, host.Log));
        // These templates are copied into an array before the second Attach, so the later
        // comparison has something independent to hold against.
        Template[] icons = [.. config.RewardDisplayInfos.Select(info => info.rewardAnimation!)];

        // Attaching again must leave the records with the templates they already have.
        RewardIconTemplates.Attach(config);

        Assert.Equal(icons, config.RewardDisplayInfos.Select(info => info.rewardAnimation));
        // No two kinds may share a template.
        Assert.Equal(icons.Length, icons.Distinct().Count());
    }

    [Fact]
    public void AMissingFileGivesNoRecordsAndAnError()
    {
        using var host = new TestHost();

        Assert.Empty(RewardConfigLoader.Load(host.Runtime.Resources, host.Log, "config/none.json").RewardDisplayInfos);
        Assert.Single(host.Log.Errors);
    }
}
