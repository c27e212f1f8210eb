namespace orvanta;

/// <summary>The run's saved upgrade state of one negative modificator.</summary>
public sealed class UpgradeData
{
    public string keyName = string.Empty;
    public ModificatorType ModificatorType;
    public int Level;
    public int MaxLevel;
    public long baseCost;
    public bool isUpgrade;
    public long timerUpgrade;

    public UpgradeData()
    {
    }

    public UpgradeData(string keyName, ModificatorType modificatorType, int level, int maxLevel, long baseCost)
    {
        ArgumentNullException.ThrowIfNull(keyName);
        this.keyName = keyName;
        ModificatorType = modificatorType;
        Level = level;
        MaxLevel = maxLevel;
        this.baseCost = baseCost;
    }

    /// <summary>Marks an upgrade as running until <paramref name="addSecond"/> real seconds after <paramref name="now"/>.</summary>
    public void StartUpgrade(float addSecond, DateTime now)
    {
        isUpgrade = true;
        timerUpgrade = DateValue.ToLong(now.AddSeconds(addSecond));
    }

    public void EndUpgrade()
    {
        timerUpgrade = 0;
        isUpgrade = false;
    }
}
