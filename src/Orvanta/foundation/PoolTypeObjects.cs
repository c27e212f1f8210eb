using Orvanta.Engine;

namespace orvanta;

/// <summary>One group of the pool: its templates and how many objects of each are made in advance.</summary>
public sealed class PoolTypeObjects
{
    public PoolType PoolType { get; init; }

    public int CountPregenerateByPrefab { get; init; }

    public IReadOnlyList<Template> PrefabsForPool { get; init; } = [];
}
