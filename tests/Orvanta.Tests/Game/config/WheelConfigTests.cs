/*
 * Checks the shipped lucky wheel against the item and box catalogues, its own modifiers and the
 * localization file. Sectors are judged first by rules common to them, then by rules for their
 * reward kind. The modifiers are checked against the kinds those sectors offer, and a missing file
 * must give an empty wheel with one logged error.
 */
using System.Xml.Linq;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Config;

/// <summary>The shipped wheel against what the wheel screen and the catalogues need of it.</summary>
public sealed class WheelConfigTests
{
    private static readonly string[] Languages = ["EN", "RU", "DE", "ES", "PT", "FR"];

    [Fact]
    public void EveryViewGetsOneSectorOfAGrantableKindWithSoundRangesAndKnownItemsAndBoxes()
    {
        using var host = new TestHost();
        LuckyWheelConfig wheel = LuckyWheelConfigLoader.Load(host.Runtime.Resources, host.Log);
        ItemsMainConfig items = ItemsConfigLoader.Load(host.Runtime.Resources, host.Log);
        BoxInfoConfig boxes = BoxInfoConfigLoader.Load(host.Runtime.Resources, host.Log);

        // The three loaders share this log, so a fault in the item or box catalogue also stops the
        // test here.
        Assert.Empty(host.Log.Errors);
        Assert.True(wheel.SecondToOpen > 0, "A sector period must last.");
        Assert.Equal(ScreenFortuneWheel.SectorCount, wheel.LuckyWheelRewards.Length);
        // Single weights may be zero, but their sum may not, or no sector could be drawn.
        Assert.True(wheel.LuckyWheelRewards.Sum(entry => entry.originalChance) > 0f, "Some entry must be able to win.");
        Assert.All(wheel.LuckyWheelRewards, entry =>
        {
            Assert.Equal(1, entry.countReward);
            Assert.True(entry.originalChance >= 0f, $"A {entry.rewardType} entry weighs {entry.originalChance}.");
            // The bounds are inclusive, so a fixed reward with equal minimum and maximum passes,
            // while a negative or reversed range fails.
            Assert.InRange(entry.minReward, 0, entry.maxReward);
            switch (entry.rewardType)
            {
                case RewardTypeEnum.Money:
                    // The minimum is held to MoneyStep, a stricter floor than the 1 asked of hard
                    // money and free spins.
                    Assert.True(entry.minReward >= FortuneWheelController.MoneyStep, "A money sector must hold at least one step.");
                    break;
                case RewardTypeEnum.HardMoney or RewardTypeEnum.FreeSpins:
                    Assert.True(entry.minReward >= 1, $"A {entry.rewardType} sector must hold something.");
                    break;
                case RewardTypeEnum.Item:
                    Assert.NotEmpty(entry.itemsChange);
                    // Sectors name an item type rather than one item, so a single configured item
                    // of that type is enough.
                    Assert.All(entry.itemsChange, change => Assert.Contains(items.ItemsConfigs, item => item.baseInfo.type == change.itemType));
                    break;
                case RewardTypeEnum.LootBox:
                    Assert.NotEmpty(entry.boxsChange);
                    Assert.All(entry.boxsChange, change => Assert.Contains(boxes.BoxInfos, box => box.type == change.boxType));
                    break;
                default:
                    // A reward kind added to the wheel fails here until it gets a case with its
                    // own rules.
                    Assert.Fail($"A wheel sector of {entry.rewardType} cannot be granted.");
                    break;
            }
        });
    }

    [Fact]
    public void EveryModifierChangesAKindTheWheelHasAndHasAnOrderedDayRange()
    {
        using var host = new TestHost();
        LuckyWheelConfig wheel = LuckyWheelConfigLoader.Load(host.Runtime.Resources, host.Log);
        // The four lists are joined so that the check on reward kinds covers them together; the
        // day and box limits apply to their own lists below.
        ModChangeWheel[] modifiers = [.. wheel.DaysModChange, .. wheel.HardMoneyModChange, .. wheel.MoneyModChange, .. wheel.BoxModChange];

        Assert.NotEmpty(modifiers);
        // A change aimed at a kind without a sector would have nothing to act on.
        Assert.All(modifiers, modifier => Assert.All(modifier.ChangeRewards, change => Assert.Contains(wheel.LuckyWheelRewards, entry => entry.rewardType == change.rewardType)));
        // Day_One may equal Day_Two, which gives a range of a single day.
        Assert.All(wheel.DaysModChange, days => Assert.InRange(days.Day_One, 0, days.Day_Two));
        Assert.All(wheel.BoxModChange, box => Assert.InRange(box.countBox, 0, 4));
    }

    [Fact]
    public void TheWheelsTextsAreInEveryLanguage()
    {
        XElement texts = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Localization.xml")).Root!;
        // The keys are picked from the file by prefix, so a new wheel text is checked without
        // being listed here.
        XElement[] wheel = [.. texts.Elements().Where(element => element.Name.LocalName.StartsWith("wheel_", StringComparison.Ordinal))];

        Assert.NotEmpty(wheel);
        Assert.All(wheel, text => Assert.All(Languages, language => Assert.False(string.IsNullOrWhiteSpace((string?)text.Attribute(language)), $"'{text.Name}' has no {language} text.")));
    }

    [Fact]
    public void AMissingWheelGivesNoEntriesAndAnError()
    {
        using var host = new TestHost();

        Assert.Empty(LuckyWheelConfigLoader.Load(host.Runtime.Resources, host.Log, "config/none.json").LuckyWheelRewards);
        Assert.Single(host.Log.Errors);
    }
}
