namespace Orvanta.Engine;

/// <summary>A list of listeners of one value, called in the order they were added.</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
    }

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Calls every listener; ones added or removed meanwhile count from the next call.</summary>
    public void Invoke(T value)
    {
        foreach (Action<T> listener in listeners.ToArray())
        {
            listener(value);
        }
    }
}
