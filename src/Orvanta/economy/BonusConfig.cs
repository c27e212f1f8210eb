namespace orvanta;

/// <summary>One permanent bonus with its level records.</summary>
public sealed class BonusConfig
{
    public BonusStaticType bonusType;
    public string KeyName = string.Empty;
    public string KeyDescription = string.Empty;

    /// <summary>The sprite the bonus is shown with.</summary>
    public string icon = string.Empty;

    public BonusLevelInfo[] levels = [];
}
