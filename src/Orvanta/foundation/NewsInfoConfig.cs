namespace orvanta;

/// <summary>One planet's news: the default lines (the last one is the fallback), the upgrade lines, the shooting lines and the reward offer.</summary>
public sealed class NewsInfoConfig
{
    public NewsInfoDefault[] NewsInfos = [new(), new(), new(), new()];

    public NewsInfoUpgrade[] NewsInfoUpgrades = [];

    /// <summary>Only the first entry's keys are used, as the shooting lines.</summary>
    public NewsInfo[] NewsInfoShootMode = [];

    public InfoRewardNews InfoRewardNews = new();

    /// <summary>Seconds between shooting lines.</summary>
    public float TimeUpdateShoot = 0.5f;
}
