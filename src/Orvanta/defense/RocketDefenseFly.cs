using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// A pooled defense rocket: flies its path from the planet towards the player, paused outside the state Game. An
/// arrival blocks the player's event launches; it may blow itself up on the way (the missile-protection bonus) or be
/// shot down by an active bullet. Every ending shows the explosion and gives the rocket back to the pool 3 s later.
/// </summary>
public sealed class RocketDefenseFly : Behaviour, IPoolObject, IChangeStateGame, ITriggerEnterHandler
{
    private const float ReturnSeconds = 3f;
    private const float FallEarliest = 0.3f;
    private const float FallLatest = 0.8f;

    public Rigidbody? rigidbody;
    public Node? mainTransform;
    public Node? explosionTransform;
    public AudioClip? rocketStartClickAudioClip;
    public AudioClip? rocketDamageClickAudioClip;
    public AudioClip? rocketFallClickAudioClip;

    private bool isFallRocket;
    private float currentSpeed;
    private Routine? destroyRoutine;
    private Routine? fallRoutine;
    private Tween? doPath;
    private Vector3 lastPosition;
    private Action? arrived;
    private Action? turned;

    public bool IsPooledObject { get; set; }

    /// <summary>The planet view that launched it and keeps it in its target list; none before its first launch.</summary>
    public IPlanetView? Planet { get; set; }

    /// <summary>This flight rolled its self-destruction.</summary>
    public bool IsFallRocket => isFallRocket;

    /// <summary>The flight time of the current flight, in seconds.</summary>
    public float CurrentSpeed => currentSpeed;

    public bool IsFlying => doPath is { IsActive: true };

    /// <summary>The flight is held: the game is outside the state Game.</summary>
    public bool IsPaused => doPath is { IsActive: true, IsPaused: true };

    private Node Body => rigidbody?.Node ?? Node;

    /// <summary>Flies through <paramref name="path"/> in <paramref name="speedTime"/> seconds; a path without points is refused.</summary>
    public void Init(float speedTime, IReadOnlyList<Vector3> path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (path.Count == 0)
        {
            Runtime.Log.Error("A defense rocket needs at least one path point; it was not launched.");
            return;
        }

        float chance = BonusStatisticsController.Instance.GetEffectBonus(BonusStaticType.ProtectionMissiles);
        isFallRocket = Runtime.Random.Value < chance;
        fallRoutine?.Stop();
        fallRoutine = isFallRocket ? Run(FallRocket(Runtime.Random.Range(FallEarliest * speedTime, FallLatest * speedTime))) : null;

        currentSpeed = speedTime;
        Node body = Body;
        Runtime.Tweens.Kill(body);
        body.Position = path[0];
        lastPosition = path[0];
        mainTransform?.SetActive(true);
        doPath = body.Path(path, speedTime).SetEase(Ease.InSine).OnUpdate(turned ??= LookAhead).OnComplete(arrived ??= Arrive);

        // Launched outside the state Game, the rocket waits at the path's start until play resumes.
        if (GameManager.Instance.CurrentStateGame != StateGameEnum.Game)
        {
            doPath.Pause();
        }

        explosionTransform?.SetActive(false);
        if (rocketStartClickAudioClip is not null)
        {
            SoundManager.PlaySound(rocketStartClickAudioClip);
        }
    }

    /// <summary>Explodes where it is and goes back to the pool 3 s later.</summary>
    public void DestroyRocket()
    {
        fallRoutine?.Stop();
        fallRoutine = null;
        mainTransform?.SetActive(false);
        explosionTransform?.SetActive(true);
        Runtime.Tweens.Kill(Body);
        Planet?.DestroyRocket(this, false);
        destroyRoutine?.Stop();
        destroyRoutine = Run(DestroyCorutine(ReturnSeconds));
    }

    public void Activate(Template template)
    {
        mainTransform?.SetActive(false);
        explosionTransform?.SetActive(false);
    }

    /// <summary>
    /// Back in the pool it no longer flies, so it leaves the planet's target list, or the gun would aim at a rocket
    /// that is not there.
    /// </summary>
    public void Deactivate()
    {
        doPath?.Kill();
        Planet?.RemoveRocket(this);
    }

    public void OnChangeStateGame(StateGameEnum newState)
    {
        if (doPath is null)
        {
            return;
        }

        if (newState == StateGameEnum.Game)
        {
            doPath.Play();
        }
        else
        {
            doPath.Pause();
        }
    }

    /// <summary>Shot down by an active bullet; any other contact is ignored.</summary>
    public void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.Node.GetInParent<BulletGun>() is not { IsActivity: true } bullet)
        {
            return;
        }

        DestroyRocket();
        bullet.DestroyBullet(null);
        Planet?.RemoveRocket(this);
        if (rocketFallClickAudioClip is not null)
        {
            SoundManager.PlaySound(rocketFallClickAudioClip);
        }
    }

    protected override void Awake()
    {
        rigidbody ??= Node.Get<Rigidbody>();
        GameManager.Instance.AddChangeStateListener(this);
    }

    protected override void OnDestroy()
    {
        doPath?.Kill();
        Planet?.RemoveRocket(this);
        if (GameManager.IsAwake)
        {
            GameManager.Instance.RemoveChangeStateListener(this);
        }
    }

    // Nose along the way it moves.
    private void LookAhead()
    {
        Node body = Body;
        Vector3 position = body.Position;
        body.Rotation = FacingRotation.Along(position - lastPosition, body.Rotation);
        lastPosition = position;
    }

    private void Arrive()
    {
        Planet?.DestroyRocket(this, true);
        DestroyRocket();
        if (rocketDamageClickAudioClip is not null)
        {
            SoundManager.PlaySound(rocketDamageClickAudioClip);
        }

        doPath = null;
    }

    private IEnumerator<Wait> FallRocket(float seconds)
    {
        yield return Wait.Seconds(seconds);
        fallRoutine = null;
        Planet?.DestroyRocket(this, false);
        Planet?.RemoveRocket(this);
        DestroyRocket();
    }

    private IEnumerator<Wait> DestroyCorutine(float seconds)
    {
        yield return Wait.Seconds(seconds);
        DestroyPool();
    }

    private void DestroyPool()
    {
        fallRoutine?.Stop();
        fallRoutine = null;
        destroyRoutine = null;
        mainTransform?.SetActive(true);
        explosionTransform?.SetActive(false);
        if (IsPooledObject && Node.Parent?.Get<ObjectsPool>() is { } pool)
        {
            pool.DestroyFromPool(Node);
        }
        else
        {
            Runtime.Destroy(Node);
        }
    }
}
