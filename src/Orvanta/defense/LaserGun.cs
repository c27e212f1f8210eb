using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// One pooled shot of the event laser: flies at the planet and reports once whether it reached it (true) or was
/// stopped by the raised shield, or met nothing before it went back to the pool (false).
/// </summary>
public sealed class LaserGun : Behaviour, IPoolObject, ITriggerEnterHandler
{
    private const float LifeSeconds = 12f;
    private const float AfterHitSeconds = 3f;

    /// <summary>The visible beam, shown while flying.</summary>
    public Node? mainTransform;

    public MeshRenderer? meshRenderer;
    public MaterialAsset? laserMaterial;

    /// <summary>World units per second of scaled time.</summary>
    public float speed = 10f;

    public Rigidbody? rigidbody;

    /// <summary>The hit effect, shown on contact.</summary>
    public Node? explosionTransform;

    public AudioClip? startEventClickAudio;

    private Material? newMaterialLaser;
    private Action<bool>? isSuccessfullyAction;
    private Routine? destroyRoutine;
    private Routine? moveRoutine;
    private ObjectsPool? pool;
    private IPlanetView? planet;
    private bool isCanBreachShield;
    private bool canContact;

    public bool IsPooledObject { get; set; }

    public Material? NewMaterialLaser => newMaterialLaser;

    /// <summary>Whether this shot passes a raised shield; rolled at launch.</summary>
    public bool IsCanBreachShield => isCanBreachShield;

    /// <summary>Fires the shot at <paramref name="planet"/>; it goes back to <paramref name="pool"/> when it is over.</summary>
    public void Init(Color colour, Action<bool> callback, ObjectsPool pool, IPlanetView planet)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ArgumentNullException.ThrowIfNull(pool);
        ArgumentNullException.ThrowIfNull(planet);
        this.pool = pool;
        this.planet = planet;
        newMaterialLaser ??= LaserMaterial.Find(meshRenderer, laserMaterial);
        if (newMaterialLaser is not null)
        {
            LaserMaterial.Tint(newMaterialLaser, colour);
        }

        isSuccessfullyAction = callback;
        float breach = Singleton<BonusStatisticsController>.Instance.GetEffectBonus(BonusStaticType.ShieldPenetration);
        isCanBreachShield = Runtime.Random.Value < breach;
        moveRoutine?.Stop();
        moveRoutine = Run(Move());
        mainTransform?.SetActive(true);
        explosionTransform?.SetActive(false);
        canContact = true;
    }

    public void Activate(Template template) => RestartDestroy(LifeSeconds);

    public void Deactivate()
    {
    }

    public void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!canContact)
        {
            return;
        }

        if (other.Tag == IPlanetView.PlanetTag)
        {
            moveRoutine?.Stop();
            Report(true);
            EffectDestroy();
        }
        else if (other.Tag == IPlanetView.ShieldTag && !isCanBreachShield)
        {
            // The hidden shot flies on until it goes back to the pool.
            Report(false);
            EffectDestroy();
        }
    }

    protected override void Awake() => newMaterialLaser = LaserMaterial.Find(meshRenderer, laserMaterial);

    private void Report(bool isSuccessful)
    {
        canContact = false;
        Action<bool>? callback = isSuccessfullyAction;
        isSuccessfullyAction = null;
        callback?.Invoke(isSuccessful);
    }

    private void EffectDestroy()
    {
        canContact = false;
        mainTransform?.SetActive(false);
        explosionTransform?.SetActive(true);
        RestartDestroy(AfterHitSeconds);
    }

    private void RestartDestroy(float seconds)
    {
        destroyRoutine?.Stop();
        destroyRoutine = Run(DestroyCorutine(seconds));
    }

    private IEnumerator<Wait> Move()
    {
        yield return Wait.Frame;
        Vector3 direction = Wiring.Required(planet, this).Node.Position - Node.Position;
        direction = direction.LengthSquared() > 0f ? Vector3.Normalize(direction) : Vector3.Zero;
        while (true)
        {
            // The world position is the base, so the flight does not depend on where the pool's node sits.
            Vector3 next = Node.Position + (direction * speed * Time.DeltaTime);
            if (rigidbody is not null)
            {
                rigidbody.MovePosition(next);
            }
            else
            {
                Node.Position = next;
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> DestroyCorutine(float seconds)
    {
        yield return Wait.Seconds(seconds);
        DestroyPool();
    }

    private void DestroyPool()
    {
        moveRoutine?.Stop();
        moveRoutine = null;
        destroyRoutine = null;

        // A shot that met nothing still answers, so its launch does not wait for ever.
        if (canContact)
        {
            Report(false);
        }

        Wiring.Required(pool, this).DestroyFromPool(Node);
    }
}
