namespace orvanta;

/// <summary>The views the shield and bunker kinds tell what they show; the ladder hands them to its kinds.</summary>
public sealed class DefenseListeners
{
    public ListenerList<IShieldListener> Shield { get; } = new();

    public ListenerList<IBunkerListener> Bunker { get; } = new();
}
