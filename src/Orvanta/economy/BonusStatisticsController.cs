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
        BonusConfig? bonus = Array.Find(config.bonuses, candidate => candidate.bonusType == type);
        if (bonus is null || bonus.levels.Length == 0)
        {
            return 0f;
        }

        BonusDate? saved = DataManager.Instance.GetCurrentData.PlayerData.BonusDates.Find(date => date.bonusType == type);
        int level = saved?.Lvl ?? 0;
        BonusLevelInfo record = Array.Find(bonus.levels, candidate => candidate.Lvl == level) ?? bonus.levels[^1];
        return type == BonusStaticType.ProtectionMissiles ? record.ChanceExplosion : record.Value;
    }
}
