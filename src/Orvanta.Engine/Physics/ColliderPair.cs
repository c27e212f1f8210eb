namespace Orvanta.Engine;

/// <summary>Two colliders in contact, the one with the lower id first so that each pair has one key.</summary>
internal readonly record struct ColliderPair
{
    public ColliderPair(Collider a, Collider b)
    {
        (First, Second) = a.Id < b.Id ? (a, b) : (b, a);
    }

    public Collider First { get; }

    public Collider Second { get; }
}
