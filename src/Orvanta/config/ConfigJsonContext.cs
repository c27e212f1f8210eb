using System.Text.Json;
using System.Text.Json.Serialization;

namespace orvanta;

/// <summary>
/// The shipped configuration's JSON shapes, generated at build time: reading them at start needs no reflection.
/// The "$type" families (events, modificators, defenses, items, bonuses) are generated from their derived-type lists.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(PlanetConfigs))]
[JsonSerializable(typeof(EventConfig?[]))]
[JsonSerializable(typeof(EventConfig[]))]
[JsonSerializable(typeof(ModificatorConfigSet))]
[JsonSerializable(typeof(GunInfoConfig))]
[JsonSerializable(typeof(RewardConfig))]
[JsonSerializable(typeof(PurchaseConfig))]
[JsonSerializable(typeof(ShopSaleConfig))]
[JsonSerializable(typeof(ItemsMainConfig))]
[JsonSerializable(typeof(ItemsCreateConfig))]
[JsonSerializable(typeof(StatisticsInfoConfig))]
[JsonSerializable(typeof(DailyBonusConfig))]
[JsonSerializable(typeof(BoxInfoConfig))]
[JsonSerializable(typeof(LuckyWheelConfig))]
[JsonSerializable(typeof(NewsInfoConfig))]
[JsonSerializable(typeof(AchievementConfig))]
[JsonSerializable(typeof(BonusStaticsConfig))]
[JsonSerializable(typeof(SettingConfig))]
[JsonSerializable(typeof(TipsConfig))]
internal sealed partial class ConfigJsonContext : JsonSerializerContext;
