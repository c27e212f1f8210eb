using Orvanta.Engine;

namespace orvanta;

/// <summary>One object made by the pool, with the template it came from.</summary>
internal sealed class WaitPoolObject
{
    public WaitPoolObject(Template template, Node lifeObject, IPoolObject poolObject, PoolType poolType)
    {
        Template = template;
        LifeObject = lifeObject;
        PoolObject = poolObject;
        PoolType = poolType;
    }

    public Template Template { get; }

    public Node LifeObject { get; }

    public IPoolObject PoolObject { get; }

    public PoolType PoolType { get; }

    /// <summary>Handed out and not yet given back.</summary>
    public bool IsUsed { get; set; }

    /// <summary>Free and still alive, so it can be handed out.</summary>
    public bool IsFree => !IsUsed && !LifeObject.IsDestroyed;
}
