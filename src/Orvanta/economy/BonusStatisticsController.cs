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

    /// <summary>
    /// The bonus's value at the bought level (the last record when none matches); 0 when the bonus or its records are
    /// missing. Reads only.
    /// </summary>
    public float GetEffectBonus(BonusStaticType type)
    {
        // Plain loops: the day step asks this for every active event, and lambdas here would allocate each day.
        BonusConfig? bonus = null;
        foreach (BonusConfig candidate in config.bonuses)
        {
            if (candidate.bonusType == type)
            {
                bonus = candidate;
                break;
            }
        }

        if (bonus is null || bonus.levels.Length == 0)
        {
            return 0f;
        }

        int level = 0;
        foreach (BonusDate saved in DataManager.Instance.GetCurrentData.PlayerData.BonusDates)
        {
            if (saved.bonusType == type)
            {
                level = saved.Lvl;
                break;
            }
        }

        BonusLevelInfo record = bonus.levels[^1];
        foreach (BonusLevelInfo candidate in bonus.levels)
        {
            if (candidate.Lvl == level)
            {
                record = candidate;
                break;
            }
        }

        return type == BonusStaticType.ProtectionMissiles ? record.ChanceExplosion : record.Value;
    }
}
