namespace orvanta;

/// <summary>The catalogue entry of one loot-box kind.</summary>
public sealed class BoxInfo
{
    public TypeBoxEnum type;

    /// <summary>The localization key of the box's name.</summary>
    public string keyTitle = string.Empty;

    /// <summary>The localization key of the box's description.</summary>
    public string keyDescr = string.Empty;

    /// <summary>Seconds from the box's arrival until it can be opened.</summary>
    public int openSecond;

    /// <summary>The texture name of the box's icon.</summary>
    public string iconSprite = string.Empty;

    public BoxReward[] rewards = [];
}
