using System.Text.Json.Serialization;

namespace orvanta;

/// <summary>One configured achievement: earned when the counter <see cref="StatValue"/> reaches <see cref="Limit"/>.</summary>
public sealed class AchievementInfo : IAchievement
{
    public AchievementNames Id;
    public StatisticValues StatValue;
    public int Limit;

    /// <summary>The counter's own test threshold: a ten-day death total for the kill counters, a day number for the win-by-day ones.</summary>
    public int HelperValue;

    public string TitleKey = string.Empty;
    public string DescriptionKey = string.Empty;
    public string GooglePlayServiceId = string.Empty;
    public string GameCenterServiceId = string.Empty;

    /// <summary>Crystals paid when the reward is taken.</summary>
    public int Reward;

    /// <summary>The painted icon's texture name.</summary>
    public string iconSprite = string.Empty;

    /// <summary>The counter as the tracker last knew it.</summary>
    [JsonIgnore]
    public int CurrentValue;

    string IAchievement.GooglePlayServiceId => GooglePlayServiceId;

    string IAchievement.GameCenterId => GameCenterServiceId;
}
