using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The gun's pooled bullet; goes back to the pool 10 s after it is handed out.</summary>
public sealed class BulletGun : Behaviour, IPoolObject
{
    private const float LifeSeconds = 10f;

    private Routine? destroyRoutine;

    public bool IsPooledObject { get; set; }

    /// <summary>True from launch until the hit.</summary>
    public bool IsActivity { get; private set; }

    public Vector3 Target { get; private set; }

    /// <summary>The flight time in seconds that the gun handed over.</summary>
    public float SpeedTime { get; private set; }

    public void Init(Vector3 target, float speedTime)
    {
        Target = target;
        SpeedTime = speedTime;
        IsActivity = true;
    }

    public void Activate(Template template)
    {
        destroyRoutine?.Stop();
        destroyRoutine = Run(DestroyCorutine(LifeSeconds));
    }

    public void Deactivate()
    {
    }

    private IEnumerator<Wait> DestroyCorutine(float seconds)
    {
        yield return Wait.Seconds(seconds);
        IsActivity = false;
        destroyRoutine = null;
        if (Runtime.FindFirst<ObjectsPool>() is { } pool)
        {
            pool.DestroyFromPool(Node);
        }
        else
        {
            Runtime.Destroy(Node);
        }
    }
}
