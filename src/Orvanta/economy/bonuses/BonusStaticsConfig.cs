namespace orvanta;

/// <summary>The permanent bonuses a scene offers, in the order their rows are shown.</summary>
public sealed class BonusStaticsConfig
{
    public BonusStaticConfig[] BonusInfos = [];
}
