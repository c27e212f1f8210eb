using Orvanta.Engine;

namespace orvanta;

/// <summary>The event laser's launcher: fires a pooled shot of the event's colour at the scene's planet.</summary>
public sealed class LaserGunObject : Behaviour
{
    private const string ShootTrigger = "IsShoot";

    public Animator? gunAnimator;

    /// <summary>The shot template; its root carries a <see cref="LaserGun"/>.</summary>
    public Template? bulletGun;

    /// <summary>The muzzle; the launcher's own node when unset.</summary>
    public Node? bulletTransform;

    public AudioClip? shootAudioClip;
    public MeshRenderer? meshRenderer;
    public MaterialAsset? laserMaterial;

    private Material? newMaterialLaser;
    private ObjectsPool? pool;
    private PlanetController? planets;

    public Material? NewMaterialLaser => newMaterialLaser;

    /// <summary>Hands the launcher the pool of its shots and the planets they fly at; the scene's root calls it once.</summary>
    public void Connect(ObjectsPool pool, PlanetController planets)
    {
        ArgumentNullException.ThrowIfNull(pool);
        ArgumentNullException.ThrowIfNull(planets);
        this.pool = pool;
        this.planets = planets;
    }

    /// <summary>
    /// Fires a shot; <paramref name="callback"/> hears true when it reaches the planet and false when a raised
    /// shield stops it, it meets nothing in its lifetime or it cannot be fired.
    /// </summary>
    public void Shoot(Color colour, Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (shootAudioClip is not null)
        {
            SoundManager.PlaySound(shootAudioClip);
        }

        newMaterialLaser ??= LaserMaterial.Find(meshRenderer, laserMaterial);
        if (newMaterialLaser is not null)
        {
            LaserMaterial.Tint(newMaterialLaser, colour);
        }

        ObjectsPool shots = Wiring.Required(pool, this);
        IPlanetView planet = Wiring.Required(Wiring.Required(planets, this).Planet, this, "planet view");
        if (TakeShot(shots) is not { } shot)
        {
            // The launch was paid for; its caller must hear the failure so the event can be launched again.
            callback(false);
            return;
        }

        shot.Init(colour, callback, shots, planet);
        gunAnimator?.SetTrigger(ShootTrigger);
    }

    protected override void Awake() => newMaterialLaser = LaserMaterial.Find(meshRenderer, laserMaterial);

    private LaserGun? TakeShot(ObjectsPool pool)
    {
        if (bulletGun is null)
        {
            Runtime.Log.Error($"The laser launcher '{Node.Name}' has no shot template.");
            return null;
        }

        Node muzzle = bulletTransform ?? Node;
        Node? made = pool.InstantiateFromPool(bulletGun, muzzle.Position, muzzle.Rotation, PoolType.Laser);
        if (made?.Get<LaserGun>() is { } shot)
        {
            return shot;
        }

        Runtime.Log.Error($"The laser shot template '{bulletGun.Name}' gave no LaserGun.");
        if (made is not null)
        {
            pool.DestroyFromPool(made);
        }

        return null;
    }
}
