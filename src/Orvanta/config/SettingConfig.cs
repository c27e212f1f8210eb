namespace orvanta;

/// <summary>The pages the settings screen opens outside the game.</summary>
public sealed class SettingConfig
{
    public string privacyUrl = string.Empty;
    public string moreGameGPlayUrl = string.Empty;
}
