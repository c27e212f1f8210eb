using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>A defense rocket of the rocket stage: flies its path to the planet, then goes back to the pool.</summary>
public sealed class RocketDefenseFly : Behaviour, IPoolObject
{
    private Tween? flight;
    private Action? arrived;

    public bool IsPooledObject { get; set; }

    /// <summary>The planet view that launched it and keeps it in its target list.</summary>
    public Planet3D? Planet { get; set; }

    public bool IsFlying => flight is { IsActive: true };

    /// <summary>Flies through <paramref name="positions"/> in <paramref name="speedTime"/> seconds, easing in.</summary>
    public void Init(float speedTime, IReadOnlyList<Vector3> positions)
    {
        ArgumentNullException.ThrowIfNull(positions);
        flight?.Kill();
        flight = null;
        if (positions.Count == 0)
        {
            return;
        }

        flight = Node.Path(positions, speedTime).SetEase(Ease.InQuad).OnComplete(arrived ??= Arrive);
    }

    public void Activate(Template template)
    {
    }

    /// <summary>
    /// Back to the pool: it no longer flies, so it leaves the planet's target list, or the gun would aim at a
    /// rocket that is not there.
    /// </summary>
    public void Deactivate()
    {
        flight?.Kill();
        flight = null;
        Planet?.RemoveRocket(this);
    }

    protected override void OnDestroy() => Deactivate();

    private void Arrive()
    {
        flight = null;
        Planet?.DestroyRocket(this, true);
        if (IsPooledObject && Node.Parent?.Get<ObjectsPool>() is { } pool)
        {
            pool.DestroyFromPool(Node);
        }
        else
        {
            Deactivate();
            Runtime.Destroy(Node);
        }
    }
}
