namespace orvanta;

/// <summary>
/// The permanent bonuses the player buys with crystals between runs: their level tables, the levels bought (kept in
/// the profile) and, in the game scene, the one effect lookup the rest of the game reads.
/// </summary>
public sealed class BonusStatisticsController : Singleton<BonusStatisticsController>
{
    private List<BonusStaticConfig> bonusConfigs = [];
    private List<InfoLevelBonus> infoLevelBonuses = [];
    private List<BonusStatic> bonuses = [];

    /// <summary>The screen that gets a row per bonus at <see cref="Init"/>; a scene without it gets no rows.</summary>
    public IBonusRows? Rows { get; set; }

    /// <summary>The run-time bonuses; empty until <see cref="CreateBonuses"/>, which only the game scene calls.</summary>
    public IReadOnlyList<BonusStatic> Bonuses => bonuses;

    /// <summary>Builds the level tables, sets every bonus never set to level 0, and asks for the screen's rows.</summary>
    public void Init(BonusStaticsConfig bonusStaticsConfig)
    {
        ArgumentNullException.ThrowIfNull(bonusStaticsConfig);
        bonusConfigs = [.. bonusStaticsConfig.BonusInfos];
        infoLevelBonuses = [];
        DataManager data = DataManager.Instance;
        foreach (BonusStaticConfig config in bonusConfigs)
        {
            infoLevelBonuses.Add(InfoLevelBonus.From(config));
            if (!data.GetBonusDate(config.bonusType).isSave)
            {
                data.SetLevelBonus(config.bonusType, 0);
            }
        }

        if (Rows is { } rows)
        {
            foreach (BonusStaticConfig config in bonusConfigs)
            {
                rows.CreateUpgrade(config.bonusType, this);
            }
        }
    }

    public void CreateBonuses()
    {
        bonuses = [];
        foreach (BonusStaticConfig config in bonusConfigs)
        {
            bonuses.Add(config.CreateBonus());
        }
    }

    /// <summary>The level records of the type's first table, built from its configuration when missing; none before <see cref="Init"/>.</summary>
    public List<BonusStaticLevel>? GetInfoBonusLevels(BonusStaticType bonusType)
    {
        if (infoLevelBonuses.Count == 0)
        {
            return null;
        }

        // Plain loops: the day step reaches this for every active event, and lambdas here would allocate each day.
        foreach (InfoLevelBonus table in infoLevelBonuses)
        {
            if (table.Type == bonusType)
            {
                return table.Levels;
            }
        }

        if (GetConfigBonus(bonusType) is not { } config)
        {
            return null;
        }

        var built = InfoLevelBonus.From(config);
        infoLevelBonuses.Add(built);
        return built.Levels;
    }

    /// <summary>The record of the level bought, the last record when the table has none for it; none without a table.</summary>
    public BonusStaticLevel? GetInfoLevelBonus(BonusStaticType bonusType)
    {
        if (GetInfoBonusLevels(bonusType) is not { Count: > 0 } levels)
        {
            return null;
        }

        int level = SavedLevel(bonusType);
        foreach (BonusStaticLevel record in levels)
        {
            if (record.Lvl == level)
            {
                return record;
            }
        }

        return levels[^1];
    }

    /// <summary>Whether the level bought is the table's last; a bonus without a table or record cannot rise either.</summary>
    public bool IsMaxLevelBonus(BonusStaticType bonusType) =>
        GetInfoLevelBonus(bonusType) is not { } record
        || GetInfoBonusLevels(bonusType) is not { } levels
        || record.Lvl >= levels.Count - 1;

    public BonusStatic? GetBonus(BonusStaticType type)
    {
        foreach (BonusStatic bonus in bonuses)
        {
            if (bonus.BonusType == type)
            {
                return bonus;
            }
        }

        return null;
    }

    public BonusStaticConfig? GetConfigBonus(BonusStaticType type)
    {
        foreach (BonusStaticConfig config in bonusConfigs)
        {
            if (config.bonusType == type)
            {
                return config;
            }
        }

        return null;
    }

    /// <summary>The bonus's value at the level bought; 0 without a run-time bonus or a level record.</summary>
    public float GetEffectBonus(BonusStaticType type) =>
        GetBonus(type) is { } bonus && GetInfoLevelBonus(type) is { } record ? bonus.GetEffectBonus(record.Lvl) : 0f;

    // Read without the store's lookup, which would add a record at level 1 for a bonus never set: a free level.
    private static int SavedLevel(BonusStaticType bonusType)
    {
        foreach (BonusDate saved in DataManager.Instance.GetCurrentData.PlayerData.BonusDates)
        {
            if (saved.bonusType == bonusType)
            {
                return saved.Lvl;
            }
        }

        return 0;
    }
}
