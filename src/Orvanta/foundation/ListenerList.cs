using System.Collections;

namespace orvanta;

/// <summary>
/// Listeners of one kind of notice, told in the order they registered; a listener registered twice is told once.
/// Enumerating allocates nothing.
/// </summary>
public sealed class ListenerList<T> : IReadOnlyList<T>
    where T : class
{
    private readonly List<T> listeners = [];

    public int Count => listeners.Count;

    public T this[int index] => listeners[index];

    public void Add(T listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    public void Remove(T listener) => listeners.Remove(listener);

    public void Clear() => listeners.Clear();

    public List<T>.Enumerator GetEnumerator() => listeners.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
