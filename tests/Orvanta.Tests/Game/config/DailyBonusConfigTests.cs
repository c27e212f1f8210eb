/*
 * Checks the daily reward cycle together with the loot box catalogue it refers to. A day's
 * countReward changes meaning with its rewardType: it is an amount for money and spins but a box
 * kind for a loot box, so the cycle test loads both configurations and resolves the box numbers
 * against the catalogue. The other tests cover the catalogue's own icons and names and the empty
 * result for a missing file.
 */
using System.Xml.Linq;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Config;

public sealed class DailyBonusConfigTests
{
    private static readonly string[] Languages = ["EN", "RU", "DE", "ES", "PT", "FR"];

    [Fact]
    public void TheCycleHasSevenGrantableRewardsEndingInAGoldBox()
    {
        using var host = new TestHost();
        BoxInfoConfig boxes = BoxInfoConfigLoader.Load(host.Runtime.Resources, host.Log);

        DailyBonusInfo[] days = DailyBonusConfigLoader.Load(host.Runtime.Resources, host.Log).DailyBonusInfos;

        Assert.Empty(host.Log.Errors);
        Assert.Equal(DailyBonusConfig.CycleDays, days.Length);
        // The count of a loot box day is the numeric value of its TypeBoxEnum, so the last day is
        // compared with Gold cast to int.
        Assert.Equal((RewardTypeEnum.LootBox, (int)TypeBoxEnum.Gold), (days[^1].rewardType, days[^1].countReward));
        Assert.All(days, day =>
        {
            switch (day.rewardType)
            {
                case RewardTypeEnum.Money or RewardTypeEnum.HardMoney:
                    Assert.InRange(day.countReward, 1, 1_000_000);
                    break;
                case RewardTypeEnum.FreeSpins:
                    Assert.InRange(day.countReward, 1, 10);
                    break;
                case RewardTypeEnum.LootBox:
                    // A number without a catalogue entry would name a box that does not exist, so
                    // the kind is looked up instead of checked against a range.
                    Assert.Contains(boxes.BoxInfos, box => (int)box.type == day.countReward);
                    break;
                // Reward types not listed above fail here, so a new type in the cycle needs its
                // own case with its own limits.
                default:
                    Assert.Fail($"A daily reward of {day.rewardType} cannot be granted in the game scene.");
                    break;
            }
        });
    }

    [Fact]
    public void EveryBoxKindIsInTheCatalogueOnceWithAPaintedIconAndANameInEveryLanguage()
    {
        using var host = new TestHost();
        XElement texts = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Localization.xml")).Root!;

        BoxInfo[] boxes = BoxInfoConfigLoader.Load(host.Runtime.Resources, host.Log).BoxInfos;

        Assert.Empty(host.Log.Errors);
        // The comparison covers order as well as content, so moving a box in the file fails the
        // test just as dropping one does.
        Assert.Equal([TypeBoxEnum.Default, TypeBoxEnum.Silver, TypeBoxEnum.Gold, TypeBoxEnum.Platinum], boxes.Select(box => box.type));
        Assert.All(boxes, box =>
        {
            Assert.NotNull(Icons.Find(box.iconSprite));
            XElement? text = texts.Element(box.keyTitle);
            Assert.True(text is not null, $"No texts for '{box.keyTitle}'.");
            Assert.All(Languages, language => Assert.False(string.IsNullOrWhiteSpace((string?)text.Attribute(language)), $"'{box.keyTitle}' has no {language} text."));
        });
    }

    [Fact]
    public void AMissingCycleGivesNoDaysAndAnError()
    {
        using var host = new TestHost();

        Assert.Empty(DailyBonusConfigLoader.Load(host.Runtime.Resources, host.Log, "config/none.json").DailyBonusInfos);
        Assert.Single(host.Log.Errors);
    }
}
