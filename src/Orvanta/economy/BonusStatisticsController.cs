namespace orvanta;

/// <summary>The permanent bonuses the player buys between runs.</summary>
public sealed class BonusStatisticsController : Singleton<BonusStatisticsController>
{
    private BonusStaticsConfig config = new();

    public void Init(BonusStaticsConfig bonusStaticsConfig)
    {
        ArgumentNullException.ThrowIfNull(bonusStaticsConfig);
        config = bonusStaticsConfig;
        foreach (BonusConfig bonus in config.bonuses)
        {
            if (!DataManager.Instance.GetBonusDate(bonus.bonusType).isSave)
            {
                DataManager.Instance.SetLevelBonus(bonus.bonusType, 0);
            }
        }
    }

    /// <summary>The first configuration of <paramref name="type"/>, or none.</summary>
    public BonusConfig? GetConfigBonus(BonusStaticType type)
    {
        // Plain loops: the day step reaches this for every active event, and lambdas here would allocate each day.
        foreach (BonusConfig candidate in config.bonuses)
        {
            if (candidate.bonusType == type)
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>
    /// The level record of the bought level, the last record when none matches; none when the bonus or its records
    /// are missing. Reads only.
    /// </summary>
    public BonusLevelInfo? GetInfoLevelBonus(BonusStaticType bonusType)
    {
        if (GetConfigBonus(bonusType) is not { levels.Length: > 0 } bonus)
        {
            return null;
        }

        int level = 0;
        foreach (BonusDate saved in DataManager.Instance.GetCurrentData.PlayerData.BonusDates)
        {
            if (saved.bonusType == bonusType)
            {
                level = saved.Lvl;
                break;
            }
        }

        foreach (BonusLevelInfo candidate in bonus.levels)
        {
            if (candidate.Lvl == level)
            {
                return candidate;
            }
        }

        return bonus.levels[^1];
    }

    /// <summary>The bonus's value at the bought level; 0 when the bonus or its records are missing. Reads only.</summary>
    public float GetEffectBonus(BonusStaticType type) => GetInfoLevelBonus(type) switch
    {
        null => 0f,
        { } record when type == BonusStaticType.ProtectionMissiles => record.ChanceExplosion,
        { } record => record.Value,
    };
}
