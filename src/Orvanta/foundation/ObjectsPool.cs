using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Reuses the game scene's short-lived flying objects: each is made from its template once, handed out, given
/// back inactive and handed out again. The objects are children of the pool's node and die with it.
/// </summary>
public sealed class ObjectsPool : Behaviour
{
    private const int MaxCandidates = 100;

    private readonly List<WaitPoolObject> poolObjects = [];
    private readonly int[] processIndicies = new int[MaxCandidates];
    private bool isInit;

    public IReadOnlyList<PoolTypeObjects> PoolTypes { get; set; } = [];

    /// <summary>When true, no object is made once the free objects run out; a free one of the same group stands in.</summary>
    public bool DisabledRealInstantiate { get; set; }

    /// <summary>
    /// Hands out a free object of <paramref name="template"/>, else (when making is disabled) a free one of the group,
    /// else a new one; a template without an <see cref="IPoolObject"/> gives an untracked copy. Null when nothing is free.
    /// </summary>
    public Node? InstantiateFromPool(Template template, Vector3 position, Quaternion rotation, PoolType poolType)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (!isInit)
        {
            Pregenerate();
        }

        WaitPoolObject? entry = FindFree(template);
        if (entry is not null)
        {
            return HandOut(entry, position, rotation);
        }

        if (DisabledRealInstantiate)
        {
            entry = PickFree(poolType);
            return entry is null ? null : HandOut(entry, position, rotation);
        }

        return Make(template, position, rotation, poolType);
    }

    /// <summary>Takes an object back inactive; an object the pool did not make is destroyed.</summary>
    public void DestroyFromPool(Node currentObject)
    {
        ArgumentNullException.ThrowIfNull(currentObject);
        WaitPoolObject? entry = FindMade(currentObject);
        if (entry is null)
        {
            Runtime.Destroy(currentObject);
            return;
        }

        entry.PoolObject.Deactivate();
        currentObject.SetActive(false);
        entry.IsUsed = false;
    }

    private static Node HandOut(WaitPoolObject entry, Vector3 position, Quaternion rotation)
    {
        entry.IsUsed = true;
        Node node = entry.LifeObject;
        node.Position = position;
        node.Rotation = rotation;
        node.SetActive(true);
        entry.PoolObject.Activate(entry.Template);
        return node;
    }

    private Node Make(Template template, Vector3 position, Quaternion rotation, PoolType poolType)
    {
        Node copy = Runtime.Instantiate(template, position, rotation);
        IPoolObject? poolObject = copy.Get<IPoolObject>();
        if (poolObject is null)
        {
            return copy;
        }

        copy.SetParent(Node, keepWorldPlace: true);
        poolObject.IsPooledObject = true;
        var entry = new WaitPoolObject(template, copy, poolObject, poolType);
        poolObjects.Add(entry);
        return HandOut(entry, position, rotation);
    }

    private WaitPoolObject? FindFree(Template template)
    {
        foreach (WaitPoolObject entry in poolObjects)
        {
            if (entry.Template == template && entry.IsFree)
            {
                return entry;
            }
        }

        return null;
    }

    private WaitPoolObject? FindMade(Node node)
    {
        foreach (WaitPoolObject entry in poolObjects)
        {
            if (entry.LifeObject == node)
            {
                return entry;
            }
        }

        return null;
    }

    private WaitPoolObject? PickFree(PoolType poolType)
    {
        // The scratch list has room for the first 100 candidates; later ones wait for a later hand-out.
        int count = 0;
        for (int i = 0; i < poolObjects.Count && count < MaxCandidates; i++)
        {
            if (poolObjects[i].PoolType == poolType && poolObjects[i].IsFree)
            {
                processIndicies[count++] = i;
            }
        }

        return count == 0 ? null : poolObjects[processIndicies[Runtime.Random.Range(0, count - 1)]];
    }

    private void Pregenerate()
    {
        isInit = true;
        foreach (PoolTypeObjects group in PoolTypes)
        {
            foreach (Template template in group.PrefabsForPool)
            {
                for (int i = 0; i < group.CountPregenerateByPrefab; i++)
                {
                    int before = poolObjects.Count;
                    // Making directly is what a hand-out does here: every object made so far is still in use.
                    Node made = Make(template, Vector3.Zero, Quaternion.Identity, group.PoolType);
                    if (poolObjects.Count == before)
                    {
                        // Only pooled objects are kept; a plain copy made in advance would sit in the scene for good.
                        Runtime.Destroy(made);
                        Runtime.Log.Error($"Pool template '{template.Name}' has no IPoolObject component; none made in advance.");
                        break;
                    }
                }
            }
        }

        for (int i = 0; i < poolObjects.Count; i++)
        {
            DestroyFromPool(poolObjects[i].LifeObject);
        }
    }
}
