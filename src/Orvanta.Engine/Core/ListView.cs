using System.Collections;

namespace Orvanta.Engine;

/// <summary>A read-only view of a list whose foreach allocates nothing, for lists walked every frame.</summary>
public readonly struct ListView<T> : IReadOnlyList<T>
{
    private readonly List<T> items;

    internal ListView(List<T> items)
    {
        this.items = items;
    }

    public int Count => items.Count;

    public T this[int index] => items[index];

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
