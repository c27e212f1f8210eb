/*
 * Checks that items which can be handed out have a configuration, and that their texts are
 * translated. Items are compared as pairs of identifier and level, because event items share one
 * identifier across levels. The wanted pairs come from the enum, from the range of event items and
 * from a recursive search of the shipped JSON files for item rewards, so a reward added to any of
 * those files is covered without changing the test.
 */
using System.Text.Json;
using System.Xml.Linq;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Config;

public sealed class ItemsConfigTests
{
    private static readonly string[] Languages = ["EN", "RU", "DE", "ES", "PT", "FR"];
    private static readonly string ConfigFolder = Path.Combine(AppContext.BaseDirectory, "assets", "config");

    private static ItemsMainConfig Load(TestHost host)
    {
        ItemsMainConfig config = ItemsConfigLoader.Load(host.Runtime.Resources, host.Log);
        // Asserting here keeps both tests from working on a configuration that loaded with errors.
        Assert.Empty(host.Log.Errors);
        return config;
    }

    [Fact]
    public void EveryItemThatCanBeGrantedHasOneConfigurationOfItsKind()
    {
        using var host = new TestHost();
        ItemsMainConfig config = Load(host);
        // An event item takes its level from its own configuration; for other items the level is
        // worked out from the identifier.
        var configured = config.ItemsConfigs.Select(c => (c.baseInfo.item, Level: c is ItemEventConfig e ? e.levelEvent : ItemIds.Level(c.baseInfo.item))).ToList();
        Assert.Equal(configured.Count, configured.Distinct().Count());

        // Every level-block identifier, every event item at levels 1 to 10, and every item a shipped reward names.
        var wanted = Enum.GetValues<ItemsEnum>().Where(id => (int)id > ItemIds.BlockSize).Select(id => (id, ItemIds.Level(id)))
            .Concat(Enumerable.Range(1, ItemIds.LastEventItem).SelectMany(id => Enumerable.Range(1, 10).Select(level => ((ItemsEnum)id, level))))
            .Concat(ItemRewardsInShippedFiles());
        // The check runs one way: each wanted pair must be configured, while a configured pair
        // that nobody wants is accepted.
        Assert.All(wanted, id => Assert.Contains(id, configured));

        Assert.All(config.ItemsConfigs, c =>
        {
            Assert.Equal(ItemIds.Kind(c.baseInfo.item), c.baseInfo.type);
            Assert.NotNull(Icons.Find(c.baseInfo.iconSprite));
            if (c is ItemArmageddonConfig armageddon)
            {
                Assert.Equal(ItemIds.Level(c.baseInfo.item), armageddon.levelEvents);
            }

            if (c is ItemEventConfig eventItem)
            {
                // The event type and the item identifier are stored separately, so they could
                // drift apart; the mapping must lead back to the same item.
                Assert.Equal(ItemIds.Of(eventItem.eventType), c.baseInfo.item);
            }
        });
    }

    [Fact]
    public void EveryItemTextIsThereInEveryLanguage()
    {
        using var host = new TestHost();
        XElement texts = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Localization.xml")).Root!;
        // Empty keys are dropped before the lookup, so an item may leave a text out, but a key
        // that is given must resolve.
        IEnumerable<string> keys = Load(host).ItemsConfigs
            .SelectMany(c => new[] { c.baseInfo.keyTitle, c.baseInfo.keyDescr, c.baseInfo.keyStartText, c.baseInfo.keyBlock })
            .Append(ItemBasicConfig.LevelKey).Append(ItemEventConfig.KeyBlockPlanet)
            .Where(key => key.Length > 0).Distinct();
        Assert.All(keys, key =>
        {
            XElement? text = texts.Element(key);
            Assert.True(text is not null, $"No texts for '{key}'.");
            Assert.All(Languages, language => Assert.False(string.IsNullOrWhiteSpace((string?)text.Attribute(language)), $"'{key}' has no {language} text."));
        });
    }

    // A reward record anywhere in the shipped files: an item reward names its identifier and carries its level.
    private static List<(ItemsEnum, int)> ItemRewardsInShippedFiles()
    {
        var found = new List<(ItemsEnum, int)>();
        // Reads the JSON files directly in the folder, not those in subfolders.
        foreach (string file in Directory.EnumerateFiles(ConfigFolder, "*.json"))
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(file), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            Collect(document.RootElement, found);
        }

        return found;
    }

    /// <summary>
    /// Walks the JSON tree depth first and adds each item reward to the shared list. Plain values
    /// end the recursion, and an array returns after its children because it has no properties of
    /// its own.
    /// </summary>
    private static void Collect(JsonElement element, List<(ItemsEnum, int)> found)
    {
        if (element.ValueKind == JsonValueKind.Array)
        {
            foreach (JsonElement child in element.EnumerateArray())
            {
                Collect(child, found);
            }
        }

        if (element.ValueKind != JsonValueKind.Object)
        {
            return;
        }

        // The value kind is tested before GetString, which throws on a number. The count of an
        // item reward is its level, and a reward of another type is passed over.
        if (element.TryGetProperty("rewardType", out JsonElement kind) && kind.ValueKind == JsonValueKind.String && kind.GetString() == nameof(RewardTypeEnum.Item)
            && element.TryGetProperty("TypeItemsEnum", out JsonElement item) && element.TryGetProperty("countReward", out JsonElement level))
        {
            found.Add((Enum.Parse<ItemsEnum>(item.GetString()!), level.GetInt32()));
        }

        // The search goes on below a matched record too, so rewards nested inside it are found.
        foreach (JsonProperty property in element.EnumerateObject())
        {
            Collect(property.Value, found);
        }
    }
}
