namespace orvanta;

/// <summary>A screen's tip record for one tutorial step.</summary>
public sealed class AddSituationalTips
{
    public int IdSituationalTip;
}
