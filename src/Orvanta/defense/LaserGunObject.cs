using Orvanta.Engine;

namespace orvanta;

/// <summary>The event laser's launcher: fires a pooled shot of the event's colour at the planet.</summary>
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

    public Material? NewMaterialLaser => newMaterialLaser;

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

        if (TakeShot() is not { } shot)
        {
            // The launch was paid for; its caller must hear the failure so the event can be launched again.
            callback(false);
            return;
        }

        shot.Init(colour, callback);
        gunAnimator?.SetTrigger(ShootTrigger);
    }

    protected override void Awake() => newMaterialLaser = LaserMaterial.Find(meshRenderer, laserMaterial);

    private LaserGun? TakeShot()
    {
        if (bulletGun is null)
        {
            Runtime.Log.Error($"The laser launcher '{Node.Name}' has no shot template.");
            return null;
        }

        if (Runtime.FindFirst<ObjectsPool>() is not { } pool)
        {
            Runtime.Log.Error("The scene has no object pool; no laser shot was fired.");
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
