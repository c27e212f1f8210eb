namespace Orvanta.Engine;

/// <summary>A list of listeners called in the order they were added.</summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
    }

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Calls every listener; ones added or removed meanwhile count from the next call.</summary>
    public void Invoke()
    {
        foreach (Action listener in listeners.ToArray())
        {
            listener();
        }
    }
}
