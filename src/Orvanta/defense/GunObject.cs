using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>A gun model: fires pooled bullets from its muzzle; the gun hands it the pool and itself at each shot.</summary>
public sealed class GunObject : Behaviour
{
    private const string ShootTrigger = "IsShoot";

    public Animator? gunAnimator;

    /// <summary>The bullet template; its root carries a <see cref="BulletGun"/>.</summary>
    public Template? bulletGun;

    /// <summary>The muzzle; the model's own node when unset.</summary>
    public Node? bulletTransform;

    /// <summary>The bullet's flight time in seconds.</summary>
    public float speed = 1f;

    public AudioClip? shootAudioClip;

    public void Shoot(Vector3 target, ObjectsPool pool, IShotOwner owner)
    {
        ArgumentNullException.ThrowIfNull(pool);
        ArgumentNullException.ThrowIfNull(owner);
        if (shootAudioClip is not null)
        {
            SoundManager.PlaySound(shootAudioClip);
        }

        if (bulletGun is null)
        {
            Runtime.Log.Error($"The gun model '{Node.Name}' has no bullet template.");
        }
        else
        {
            Vector3 muzzle = (bulletTransform ?? Node).Position;
            pool.InstantiateFromPool(bulletGun, muzzle, Quaternion.Identity, PoolType.Bullet)?.Get<BulletGun>()?.Init(target, speed, owner);
        }

        gunAnimator?.SetTrigger(ShootTrigger);
    }
}
