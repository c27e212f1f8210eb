namespace orvanta;

/// <summary>The table of permanent bonuses.</summary>
public sealed class BonusStaticsConfig
{
    public BonusConfig[] bonuses = [];
}
