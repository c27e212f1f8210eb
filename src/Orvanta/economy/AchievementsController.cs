using System.Diagnostics.CodeAnalysis;
using orvanta;

namespace Achievements;

/// <summary>
/// The achievement tracker: owns the statistic counters, which live in the settings store, decides what is earned,
/// reports it to the game services and tells one listener of what play has just earned.
/// </summary>
public sealed class AchievementsController : Singleton<AchievementsController>, IAchievementsController
{
    public const string StartedMessage = "Achievements controller started!";

    private readonly Dictionary<StatisticValues, int> statValues = [];
    private readonly List<AchievementNames> earnedAchievements = [];

    // The settings keys, made once per counter: the kill counters are incremented every day.
    private readonly Dictionary<StatisticValues, string> keys = [];
    private AchievementConfig achievementsConfig = new();

    /// <summary>The one listener told of achievements earned during play; none outside a game scene.</summary>
    public IAchievementGlobalEarnedListener? earnListener { get; private set; }

    /// <summary>The signed-in game services, handed over by the sign-in; reports go nowhere without them.</summary>
    public IGameService? GameService { get; set; }

    /// <summary>The achievements earned in this process, in the order they were earned.</summary>
    public IReadOnlyList<AchievementNames> EarnedAchievements => earnedAchievements;

    public void Init(AchievementConfig achievementConfig)
    {
        ArgumentNullException.ThrowIfNull(achievementConfig);
        achievementsConfig = achievementConfig;
        statValues.Clear();
        earnedAchievements.Clear();
    }

    public void SetAchievementListener(IAchievementGlobalEarnedListener? listener) => earnListener = listener;

    /// <summary>The counter's value; 0 before it was ever raised.</summary>
    public int Value(StatisticValues statType) => statValues.GetValueOrDefault(statType);

    public void Increment(StatisticValues statType, int increment)
    {
        int value = statValues.TryGetValue(statType, out int current) ? current + increment : increment;
        statValues[statType] = value;
        Runtime.Settings.SetInt(Key(statType), value);

        List<AchievementNames>? earned = null;
        foreach (AchievementInfo info in achievementsConfig.Achievements)
        {
            if (info.StatValue != statType)
            {
                continue;
            }

            info.CurrentValue = value;
            if (info.Limit <= value && !earnedAchievements.Contains(info.Id))
            {
                earnedAchievements.Add(info.Id);
                (earned ??= []).Add(info.Id);
                Report(info, value);
            }
        }

        if (earned is not null)
        {
            earnListener?.AchievementsEarned(earned);
        }
    }

    /// <summary>
    /// Takes over what the platform lists as completed: each such achievement still below its limit has its counter
    /// raised to the limit and its reward marked taken, without crystals, a listener call or a report back.
    /// </summary>
    public void CheckGetAchievement(IReadOnlyList<GameServiceAchievement>? platformAchievements)
    {
        if (platformAchievements is null || platformAchievements.Count == 0)
        {
            return;
        }

        var completed = new HashSet<AchievementNames>();
        foreach (GameServiceAchievement entry in platformAchievements)
        {
            if (entry.Completed && Array.Find(achievementsConfig.Achievements, info => info.GooglePlayServiceId == entry.Id) is { } match)
            {
                completed.Add(match.Id);
            }
        }

        DataManager data = Singleton<DataManager>.Instance;
        foreach (AchievementInfo info in achievementsConfig.Achievements)
        {
            if (!completed.Contains(info.Id) || Value(info.StatValue) >= info.Limit)
            {
                continue;
            }

            statValues[info.StatValue] = info.Limit;
            info.CurrentValue = info.Limit;
            Runtime.Settings.SetInt(Key(info.StatValue), info.Limit);
            if (!earnedAchievements.Contains(info.Id))
            {
                earnedAchievements.Add(info.Id);
            }

            if (!data.IsGetAchievement(info.Id))
            {
                data.AddGetAchievement(info.Id, autoSave: true);
            }
        }
    }

    /// <summary>
    /// Pays an earned achievement's reward, once: the crystals are added before the one immediate save that marks
    /// it taken, so a quit cannot keep the mark without the crystals. False when it is not earned or already taken.
    /// </summary>
    public bool TakeReward(AchievementNames name)
    {
        DataManager data = Singleton<DataManager>.Instance;
        if (!earnedAchievements.Contains(name) || data.IsGetAchievement(name) || Info(name) is not { } info)
        {
            return false;
        }

        data.AddHardMoney(info.Reward);
        data.AddGetAchievement(name, autoSave: true);
        return true;
    }

    /// <summary>One row per configured achievement, in configuration order.</summary>
    public List<AchievementData> GetAchievementsTable()
    {
        List<AchievementData> result = new(achievementsConfig.Achievements.Length);
        foreach (AchievementInfo info in achievementsConfig.Achievements)
        {
            result.Add(Row(info));
        }

        return result;
    }

    /// <summary>The configured achievements that read <paramref name="value"/>, in configuration order.</summary>
    public List<AchievementData> GetAchievements(StatisticValues value)
    {
        List<AchievementData> result = [];
        foreach (AchievementInfo info in achievementsConfig.Achievements)
        {
            if (info.StatValue == value)
            {
                result.Add(Row(info));
            }
        }

        return result;
    }

    /// <summary>The first configured achievement that reads <paramref name="value"/>; none when there is none.</summary>
    public AchievementInfo? FirstAchievement(StatisticValues value)
    {
        // A plain loop: the day step asks every day, and a lambda's closure would allocate.
        foreach (AchievementInfo info in achievementsConfig.Achievements)
        {
            if (info.StatValue == value)
            {
                return info;
            }
        }

        return null;
    }

    /// <summary>The first configured record of the achievement whose member name is <paramref name="achievementId"/>.</summary>
    public bool TryGetAchievement(string achievementId, [NotNullWhen(true)] out IAchievement? achievement)
    {
        // Only a member's own name: the parser would also take numbers and comma lists.
        achievement = Enum.TryParse(achievementId, ignoreCase: false, out AchievementNames name) && name.ToString() == achievementId
            ? Info(name)
            : null;
        return achievement is not null;
    }

    /// <summary>The share of the limit reached, 0 to 1.</summary>
    public static float Percent(int value, int limit) => limit > 0 ? Math.Min((float)value / limit, 1f) : 1f;

    protected override void Awake() => Runtime.KeepAlive(Node);

    // The counters outlive the process; what they reached earlier is earned again silently, and reported.
    protected override void Start()
    {
        foreach (StatisticValues value in Enum.GetValues<StatisticValues>())
        {
            statValues[value] = Runtime.Settings.GetInt(Key(value));
        }

        foreach (AchievementInfo info in achievementsConfig.Achievements)
        {
            int value = Value(info.StatValue);
            info.CurrentValue = value;
            if (value >= info.Limit && !earnedAchievements.Contains(info.Id))
            {
                earnedAchievements.Add(info.Id);
                Report(info, value);
            }
        }

        Runtime.Log.Info(StartedMessage);
    }

    private AchievementInfo? Info(AchievementNames name) => Array.Find(achievementsConfig.Achievements, info => info.Id == name);

    private AchievementData Row(AchievementInfo info)
    {
        int counter = Value(info.StatValue);
        return new AchievementData(info, counter >= info.Limit, counter, Percent(counter, info.Limit));
    }

    private void Report(AchievementInfo info, int value)
    {
        if (GameService is { IsAuthenticated: true } service)
        {
            Run(service.ReportAchievementProgress(info.Id.ToString(), Percent(value, info.Limit)));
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
