namespace orvanta;

/// <summary>The tip records one screen holds, by the screen's type name.</summary>
public sealed class TipsScreen
{
    public string Screen = string.Empty;
    public AddSituationalTips[] Tips = [];
}
