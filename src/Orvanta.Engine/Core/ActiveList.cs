using System.Collections;

namespace Orvanta.Engine;

/// <summary>
/// The behaviours that are a <typeparamref name="T"/> and active and enabled, in creation order: what a scan of all
/// behaviours would find, kept up to date as behaviours are enabled, disabled, activated, deactivated and destroyed.
/// Code that does any of these changes the list, so walk a copy around such code.
/// </summary>
public sealed class ActiveList<T> : IReadOnlyList<T>, IBehaviourIndex
    where T : class
{
    private readonly List<T> items = [];
    private readonly List<long> creationOrders = [];

    internal ActiveList()
    {
    }

    public int Count => items.Count;

    /// <summary>The earliest created, or null when there is none.</summary>
    public T? First => items.Count == 0 ? null : items[0];

    public T this[int index] => items[index];

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();

    void IBehaviourIndex.Sync(Behaviour behaviour)
    {
        if (behaviour is not T item)
        {
            return;
        }

        int at = creationOrders.BinarySearch(behaviour.CreationOrder);
        if (behaviour.IsActiveAndEnabled)
        {
            if (at < 0)
            {
                creationOrders.Insert(~at, behaviour.CreationOrder);
                items.Insert(~at, item);
            }
        }
        else if (at >= 0)
        {
            creationOrders.RemoveAt(at);
            items.RemoveAt(at);
        }
    }
}
