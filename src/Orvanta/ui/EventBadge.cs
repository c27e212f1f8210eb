namespace orvanta;

/// <summary>The running-event badge of one kind on the game screen.</summary>
public sealed class EventBadge(string icon, int countDay)
{
    public string Icon { get; } = icon;

    public int CountDay { get; internal set; } = countDay;
}
