namespace orvanta;

/// <summary>The configuration of a modificator the player upgrades; the run's upgrade record starts from it.</summary>
public class ModificatorUpgradeConfig : ModificatorConfig
{
    public int LevelMod;
    public int MaxLevelMod;
    public long BaseCost;
}
