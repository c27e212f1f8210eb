namespace orvanta;

/// <summary>The achievement tracker: owns the counters, which live in the key-value settings store.</summary>
public sealed class AchievementsController : Singleton<AchievementsController>
{
    private readonly Dictionary<StatisticValues, int> statValues = [];
    private AchievementConfig achievementsConfig = new();

    public void Init(AchievementConfig achievementConfig)
    {
        ArgumentNullException.ThrowIfNull(achievementConfig);
        achievementsConfig = achievementConfig;
        statValues.Clear();
    }

    public void Increment(StatisticValues statType, int increment)
    {
        int value = statValues.TryGetValue(statType, out int counter) ? counter + increment : increment;
        statValues[statType] = value;
        Runtime.Settings.SetInt(statType.ToString(), value);
    }

    /// <summary>The configured achievements that read <paramref name="value"/>, in configuration order.</summary>
    public List<AchievementData> GetAchievements(StatisticValues value) =>
        [.. achievementsConfig.Achievements.Where(info => info.StatValue == value).Select(info => new AchievementData(info))];

    protected override void Awake() => Runtime.KeepAlive(Node);

    protected override void Start()
    {
        foreach (StatisticValues value in Enum.GetValues<StatisticValues>())
        {
            statValues[value] = Runtime.Settings.GetInt(value.ToString());
        }
    }
}
