namespace orvanta;

/// <summary>Whether an item can be used now, and the key of the reason shown with it ("" for none).</summary>
public sealed class InfoCanUseItem(bool isCanUse, string keyMessage)
{
    public bool IsCanUse { get; } = isCanUse;

    public string KeyMessage { get; } = keyMessage;
}
