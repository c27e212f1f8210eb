namespace orvanta;

/// <summary>One permanent bonus with its level records.</summary>
public sealed class BonusConfig
{
    public BonusStaticType bonusType;
    public BonusLevelInfo[] levels = [];
}
