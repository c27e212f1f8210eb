using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// A pooled meteor: a glowing rock with a fiery trail flying straight at the planet. It bursts on the planet's
/// surface, the only thing it collides with: the explosion and the fire sweep stay on the struck body and turn
/// with it. It goes back to the pool 4 s of game time after the burst, or 10 s after it was taken out when it
/// never hits.
/// </summary>
public sealed class MeteorEffectFly : Behaviour, IPoolObject, ICollisionEnterHandler
{
    public const float MissSeconds = 10f;
    public const float BurstSeconds = 4f;

    // The sweep's poles lie along the flight, so its ring of fire starts at the impact and runs to the far side.
    private static readonly Quaternion SweepTurn = EulerAngles.ToRotation(new Vector3(-90f, 0f, 0f));

    public Rigidbody? rigidbody;
    public Node? MeteorExplosionParticleSystem;
    public Node? meteorTransform;
    public FirewallBehaviour? meteorFirewallBehaviour;

    /// <summary>The trail left behind in flight; it stops at the burst and its sparks die out.</summary>
    public ParticleEmitter? trail;

    private Routine? destroyCoroutine;
    private Collider? hull;
    private float templateMass;
    private bool isFlying;

    public bool IsPooledObject { get; set; }

    public bool IsFlying => isFlying;

    /// <summary>A return to the pool is pending.</summary>
    public bool IsReturning => destroyCoroutine is not null;

    public void Activate(Template template) => ReturnAfter(MissSeconds);

    public void Deactivate()
    {
    }

    /// <summary>Sends the meteor at <paramref name="target"/>, to arrive in <paramref name="speedTime"/> seconds.</summary>
    public void Init(Vector3 target, float speedTime)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(speedTime);
        Rigidbody body = Wiring.Required(rigidbody, this);
        Vector3 way = target - Node.Position;
        Node.Rotation = FacingRotation.Along(way, Node.Rotation);
        body.IsKinematic = false;
        meteorFirewallBehaviour?.Node.SetActive(false);
        MeteorExplosionParticleSystem?.SetActive(false);
        meteorTransform?.SetActive(true);
        body.Velocity = way / speedTime;

        // From the template's mass every time: a reused meteor must not grow heavier with each flight.
        float scale = Node.LocalScale.X;
        body.Mass = templateMass * scale * scale;
        hull?.Enabled = true;
        trail?.Play();
        isFlying = true;
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!isFlying || collision.Other.Tag != IPlanetView.PlanetTag)
        {
            return;
        }

        isFlying = false;
        Rigidbody body = Wiring.Required(rigidbody, this);
        body.IsKinematic = true;
        body.Velocity = Vector3.Zero;
        Node struck = collision.Other.Node;
        if (meteorFirewallBehaviour is { } sweep)
        {
            sweep.Node.SetParent(struck, keepWorldPlace: true);
            sweep.Node.LocalPosition = Vector3.Zero;
            sweep.Node.SetActive(true);
        }

        if (MeteorExplosionParticleSystem is { } explosion)
        {
            explosion.Position = collision.Point;
            explosion.SetParent(struck, keepWorldPlace: true);
            explosion.SetActive(true);
        }

        meteorTransform?.SetActive(false);
        trail?.Stop();

        // Lying spent on the ground, it must not catch the taps meant for the planet.
        hull?.Enabled = false;
        ReturnAfter(BurstSeconds);
    }

    /// <summary>Takes the sweep back under the meteor, hides what it shows and hands it back to the pool.</summary>
    public void DestroyPool()
    {
        destroyCoroutine?.Stop();
        destroyCoroutine = null;
        isFlying = false;
        if (meteorFirewallBehaviour is { } sweep)
        {
            sweep.Node.SetParent(Node, keepWorldPlace: true);
            sweep.Node.LocalPosition = Vector3.Zero;
            sweep.Node.LocalRotation = SweepTurn;
            sweep.Node.SetActive(false);
        }

        MeteorExplosionParticleSystem?.SetActive(false);
        meteorTransform?.SetActive(false);
        if (IsPooledObject && Node.Parent?.Get<ObjectsPool>() is { } pool)
        {
            pool.DestroyFromPool(Node);
        }
        else
        {
            Runtime.Destroy(Node);
        }
    }

    protected override void Awake()
    {
        rigidbody ??= Node.Get<Rigidbody>();
        templateMass = rigidbody?.Mass ?? 1f;
        hull = Node.Get<Collider>();
    }

    private void ReturnAfter(float seconds)
    {
        destroyCoroutine?.Stop();
        destroyCoroutine = Run(DestroyCorutine(seconds));
    }

    private IEnumerator<Wait> DestroyCorutine(float timeDestroy)
    {
        yield return Wait.Seconds(timeDestroy);
        destroyCoroutine = null;
        DestroyPool();
    }
}
