namespace orvanta;

/// <summary>The catalogue entry of one loot-box kind.</summary>
public sealed class BoxInfo
{
    public TypeBoxEnum type;

    /// <summary>The localization key of the box's name.</summary>
    public string keyTitle = string.Empty;

    /// <summary>The texture name of the box's icon.</summary>
    public string iconSprite = string.Empty;
}
