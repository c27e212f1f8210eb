namespace orvanta;

public sealed class UpgradeData
{
    public string keyName = string.Empty;
    public ModificatorType ModificatorType;
    public int Level;
    public int MaxLevel;
    public long baseCost;
    public bool isUpgrade;
    public long timerUpgrade;
}
