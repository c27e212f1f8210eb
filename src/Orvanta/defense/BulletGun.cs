using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The gun's pooled bullet. It homes on the first rocket in the planet's target zone, or else flies straight at its
/// target under physics; what it meets decides the hit: people die on Earth's body and on an undomed colony, a
/// standing dome loses health, anything else only ends the bullet. It stops and resumes with the game.
/// </summary>
public sealed class BulletGun : Behaviour, IPoolObject, IChangeStateGame, ICollisionEnterHandler, ITriggerEnterHandler
{
    private const float LifeSeconds = 10f;
    private const float HitSeconds = 4f;

    public Rigidbody? rigidbody;
    public Node? mainTransform;
    public Node? explosionTransform;

    /// <summary>Dome health one hit takes from a domed colony.</summary>
    public float damageDome = 10f;

    private readonly Func<bool> isPlaying;
    private bool isPause;
    private Vector3 velocity;
    private float? templateMass;
    private Routine? destroyRoutine;
    private Routine? moveRoutine;
    private IShotOwner? owner;

    public BulletGun() => isPlaying = () => !isPause;

    public bool IsPooledObject { get; set; }

    /// <summary>True from launch until the hit; only an active bullet brings a rocket down.</summary>
    public bool IsActivity { get; private set; }

    /// <summary>The point the gun aimed at.</summary>
    public Vector3 Target { get; private set; }

    /// <summary>The flight time in seconds that the gun handed over.</summary>
    public float SpeedTime { get; private set; }

    /// <summary>Launches the bullet at <paramref name="target"/>; <paramref name="owner"/> gives the planet and takes the hits.</summary>
    public void Init(Vector3 target, float speedTime, IShotOwner owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        this.owner = owner;
        Target = target;
        SpeedTime = speedTime;
        moveRoutine?.Stop();
        moveRoutine = null;
        IsActivity = true;
        mainTransform?.SetActive(true);
        explosionTransform?.SetActive(false);
        if (owner.Planet.GetRocket() is { } rocket)
        {
            rigidbody?.IsKinematic = true;
            Launch(Vector3.Zero);
            moveRoutine = Run(Move(rocket, speedTime));
            return;
        }

        Node.Rotation = FacingRotation.Along(target - Node.Position, Node.Rotation);
        if (rigidbody is null)
        {
            return;
        }

        rigidbody.IsKinematic = false;
        Launch((target - Node.Position) / speedTime);

        // From the template's own mass each time (read before the first launch changes it), so reuse never compounds it.
        templateMass ??= rigidbody.Mass;
        float scale = Node.LocalScale.X;
        if (scale != 0f)
        {
            rigidbody.Mass = templateMass.Value * scale * scale;
        }
    }

    public void Activate(Template template)
    {
        destroyRoutine?.Stop();
        destroyRoutine = Run(DestroyCorutine(LifeSeconds));
    }

    public void Deactivate()
    {
    }

    /// <summary>Ends the flight with the hit effect at the contact, or at the bullet itself when a rocket took it.</summary>
    public void DestroyBullet(Collision? collision)
    {
        rigidbody?.IsKinematic = true;
        mainTransform?.SetActive(false);
        IsActivity = false;
        if (explosionTransform is { } effect)
        {
            if (collision is { } hit)
            {
                effect.Position = hit.Point;
                effect.SetParent(hit.Other.Node);
                effect.Rotation = FacingRotation.Along(hit.Normal, effect.Rotation);
            }
            else
            {
                effect.Position = Node.Position;
                effect.SetParent(Node);
                effect.Rotation = FacingRotation.Along(EulerAngles.From(Node.Rotation), effect.Rotation);
            }

            effect.SetActive(true);
        }

        destroyRoutine?.Stop();
        moveRoutine?.Stop();
        moveRoutine = null;
        destroyRoutine = Run(DestroyCorutine(HitSeconds));
    }

    /// <summary>Stops and resumes with the game; only a real change into or out of Game acts.</summary>
    public void OnChangeStateGame(StateGameEnum newState)
    {
        bool pause = newState != StateGameEnum.Game;
        if (pause == isPause)
        {
            return;
        }

        isPause = pause;
        if (rigidbody is null)
        {
            return;
        }

        if (pause)
        {
            velocity = rigidbody.Velocity;
            rigidbody.Velocity = Vector3.Zero;
            rigidbody.Sleep();
        }
        else
        {
            rigidbody.WakeUp();
            rigidbody.Velocity = velocity;
        }
    }

    public void OnCollisionEnter(Collision collision) => Hit(collision);

    /// <summary>The shield bubble is a trigger, so that a breaching laser passes it; a bullet still ends on it.</summary>
    public void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.Tag == IPlanetView.ShieldTag && IsActivity)
        {
            Vector3 centre = other.Node.Position;
            Hit(new Collision(Node.GetInChildren<Collider>() ?? other, other, Node.Position, Vector3.Normalize(Node.Position - centre)));
        }
    }

    protected override void Awake()
    {
        rigidbody ??= Node.Get<Rigidbody>();
        GameManager game = GameManager.Instance;
        isPause = game.CurrentStateGame != StateGameEnum.Game;
        game.AddChangeStateListener(this);
    }

    protected override void OnDestroy()
    {
        if (GameManager.IsAwake)
        {
            GameManager.Instance.RemoveChangeStateListener(this);
        }
    }

    // A new flight starts from its own velocity: a velocity saved in an earlier flight must not come back on resume.
    private void Launch(Vector3 flightVelocity)
    {
        velocity = flightVelocity;
        if (rigidbody is null)
        {
            return;
        }

        if (isPause)
        {
            rigidbody.Velocity = Vector3.Zero;
            rigidbody.Sleep();
        }
        else
        {
            rigidbody.Velocity = flightVelocity;
            rigidbody.WakeUp();
        }
    }

    private void Hit(Collision collision)
    {
        Node other = collision.Other.Node;
        string tag = collision.Other.Tag;
        Runtime.Log.Info("Trigger " + other.Name + " " + tag);
        IShotOwner gun = Wiring.Required(owner, this);
        if (tag == IPlanetView.PlanetTag && gun.Planet.NamePlanet != NamePlanet.Mars)
        {
            gun.HitPeople();
        }
        else if (tag == IColonyTarget.ColonyTag)
        {
            if (other.GetInParent<IColonyTarget>() is { IsActivateDome: true } colony)
            {
                colony.Damage(damageDome);
            }
            else
            {
                gun.HitPeople();
            }
        }

        DestroyBullet(collision);
    }

    // Each frame covers the share frame time × s of the distance left, never more than all of it.
    private IEnumerator<Wait> Move(Node rocket, float speedTime)
    {
        float s = Vector3.Distance(Node.Position, rocket.Position) / speedTime;
        yield return Wait.Frame;
        while (!rocket.IsDestroyed)
        {
            Vector3 position = Node.Position;
            Vector3 toRocket = rocket.Position - position;
            float share = MathF.Min(1f, Time.DeltaTime * s);
            Node.Position = position + (toRocket * share);
            Node.Rotation = FacingRotation.Along(toRocket, Node.Rotation);
            yield return Wait.Until(isPlaying);
        }
    }

    private IEnumerator<Wait> DestroyCorutine(float seconds)
    {
        yield return Wait.Seconds(seconds);
        DestroyPool();
    }

    private void DestroyPool()
    {
        destroyRoutine = null;
        moveRoutine?.Stop();
        moveRoutine = null;
        IsActivity = false;
        explosionTransform?.SetParent(Node);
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
