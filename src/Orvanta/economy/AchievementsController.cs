using orvanta;

namespace Achievements;

/// <summary>The achievement tracker: owns the statistic counters, which live in the settings store.</summary>
public sealed class AchievementsController : Singleton<AchievementsController>
{
    private readonly Dictionary<StatisticValues, int> statValues = [];

    // The settings keys, made once per counter: the kill counters are incremented every day.
    private readonly Dictionary<StatisticValues, string> keys = [];
    private AchievementConfig achievementsConfig = new();

    public void Init(AchievementConfig achievementConfig)
    {
        ArgumentNullException.ThrowIfNull(achievementConfig);
        achievementsConfig = achievementConfig;
        statValues.Clear();
    }

    public void Increment(StatisticValues statType, int increment)
    {
        int value = statValues.TryGetValue(statType, out int current) ? current + increment : increment;
        statValues[statType] = value;
        Runtime.Settings.SetInt(Key(statType), value);
    }

    /// <summary>The configured achievements that read <paramref name="value"/>, in configuration order.</summary>
    public List<AchievementData> GetAchievements(StatisticValues value)
    {
        int counter = statValues.GetValueOrDefault(value);
        List<AchievementData> result = [];
        foreach (AchievementInfo info in achievementsConfig.Achievements)
        {
            if (info.StatValue == value)
            {
                float percent = info.Limit > 0 ? Math.Min((float)counter / info.Limit, 1f) : 1f;
                result.Add(new AchievementData(info, counter >= info.Limit, counter, percent));
            }
        }

        return result;
    }

    /// <summary>The first configured achievement that reads <paramref name="value"/>; none when there is none.</summary>
    public AchievementInfo? FirstAchievement(StatisticValues value)
    {
        foreach (AchievementInfo info in achievementsConfig.Achievements)
        {
            if (info.StatValue == value)
            {
                return info;
            }
        }

        return null;
    }

    protected override void Awake() => Runtime.KeepAlive(Node);

    // The counters outlive the process in the settings store.
    protected override void Start()
    {
        foreach (StatisticValues value in Enum.GetValues<StatisticValues>())
        {
            statValues[value] = Runtime.Settings.GetInt(Key(value));
        }
    }

    private string Key(StatisticValues value)
    {
        if (!keys.TryGetValue(value, out string? key))
        {
            key = value.ToString();
            keys.Add(value, key);
        }

        return key;
    }
}
