/*
 * Builds the node tree that BulletGun drives: a root with body and collider, plus slug and flash
 * children that it switches between flight and hit.
 */
using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The gun's bullet as the game scene pools it: a glowing slug with a solid body and a flash for the hit.</summary>
public static class BulletTemplates
{
    private const float Size = 0.12f;

    public static Template Bullet { get; } = new("Bullet", BuildBullet);

    private static void BuildBullet(Node root)
    {
        Runtime runtime = root.Runtime;
        Rigidbody body = root.Add<Rigidbody>();
        // BulletGun launches at distance over flight time in a straight line; gravity would bend
        // that path off the target.
        body.UseGravity = false;
        SphereCollider contact = root.Add<SphereCollider>();
        contact.Radius = Size / 2f;

        Node slug = runtime.CreateNode("Slug", root);
        // Longest on Z: 0.084 by 0.084 by 0.192.
        slug.LocalScale = new Vector3(Size * 0.7f, Size * 0.7f, Size * 1.6f);
        MeshRenderer.AddTo(slug, MeshShape.Sphere, new MaterialAsset("BulletSlug", ShaderNames.Unlit) { Color = new Color(1f, 0.55f, 0.12f) });

        Node flash = runtime.CreateNode("Explosion", root);
        flash.LocalScale = new Vector3(0.3f);
        MeshRenderer.AddTo(flash, MeshShape.Sphere, new MaterialAsset("BulletFlash", ShaderNames.Additive) { Color = new Color(1f, 0.5f, 0.2f) });
        // Stays hidden until DestroyBullet shows it; Init hides it again for reuse.
        flash.SetActive(false);

        BulletGun bullet = root.Add<BulletGun>();
        bullet.rigidbody = body;
        bullet.mainTransform = slug;
        bullet.explosionTransform = flash;
    }
}
