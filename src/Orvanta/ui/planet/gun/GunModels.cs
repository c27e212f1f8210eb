using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The gun's models, one look per gun level: a hull with one to three barrels along the forward axis (-Z), a glowing
/// core and muzzle in the level's colour, side fins from the third level on. Each fires the pooled bullet.
/// </summary>
public static class GunModels
{
    private const float HullWidth = 0.11f;
    private const float HullHeight = 0.05f;
    private const float HullLength = 0.16f;
    private const float BarrelWidth = 0.028f;

    // The barrels ride above the flat hull, so a camera behind the gun sees them reach out to the target.
    private const float BarrelHeight = HullHeight * 0.9f;

    private static readonly GunLook[] Looks =
    [
        new(1, 1, 0.26f, Color.FromBytes(120, 128, 140), Color.FromBytes(255, 150, 40)),
        new(2, 2, 0.3f, Color.FromBytes(70, 110, 150), Color.FromBytes(80, 200, 255)),
        new(3, 2, 0.36f, Color.FromBytes(150, 70, 60), Color.FromBytes(255, 90, 60)),
        new(4, 3, 0.38f, Color.FromBytes(90, 60, 140), Color.FromBytes(190, 110, 255)),
        new(5, 3, 0.44f, Color.FromBytes(170, 140, 60), Color.FromBytes(255, 230, 120)),
    ];

    private static readonly Template[] Templates = [.. Looks.Select(look => new Template("Gun" + look.Level, node => Build(node, look)))];

    /// <summary>The model of <paramref name="level"/>; levels past the last take the last look.</summary>
    public static Template For(int level) => Templates[Math.Clamp(level, 1, Templates.Length) - 1];

    /// <summary>Gives every row of <paramref name="config"/> the model of its level.</summary>
    public static GunInfoConfig Attach(GunInfoConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        foreach (GunInfo row in config.LvlGun)
        {
            row.GunObject = For(row.Lvl);
        }

        return config;
    }

    private static void Build(Node root, GunLook look)
    {
        Runtime runtime = root.Runtime;
        var hull = new MaterialAsset("GunHull" + look.Level, ShaderNames.Lit) { Color = look.Hull };
        var glow = new MaterialAsset("GunGlow" + look.Level, ShaderNames.Unlit) { Color = look.Glow };

        Part(runtime, root, "Hull", MeshShape.Cube, Vector3.Zero, new Vector3(HullWidth, HullHeight, HullLength), hull);
        Part(runtime, root, "Core", MeshShape.Sphere, new Vector3(0f, HullHeight * 0.5f, HullLength * 0.3f), new Vector3(HullHeight * 0.9f), glow);

        // Cylinders stand along Y; turned about X they lie along -Z, where the gun fires.
        Quaternion along = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        float front = (HullLength / 2f) - (look.BarrelLength / 2f) - HullLength;
        float spread = HullWidth / 3f;
        for (int i = 0; i < look.Barrels; i++)
        {
            float x = (i - ((look.Barrels - 1) / 2f)) * spread;
            Node barrel = Part(runtime, root, "Barrel", MeshShape.Cylinder, new Vector3(x, BarrelHeight, front), new Vector3(BarrelWidth, look.BarrelLength, BarrelWidth), hull);
            barrel.LocalRotation = along;
        }

        if (look.Level >= 3)
        {
            foreach (float side in (float[])[-1f, 1f])
            {
                Part(runtime, root, "Fin", MeshShape.Cube, new Vector3(side * HullWidth * 0.6f, 0f, HullLength * 0.1f), new Vector3(0.015f, HullHeight * 1.6f, HullLength * 0.8f), glow);
            }
        }

        Node muzzle = runtime.CreateNode("Muzzle", root);
        muzzle.LocalPosition = new Vector3(0f, BarrelHeight, -(HullLength / 2f) - look.BarrelLength);
        Part(runtime, muzzle, "Flare", MeshShape.Sphere, Vector3.Zero, new Vector3(BarrelWidth * 1.6f), glow);

        GunObject gun = root.Add<GunObject>();
        gun.bulletGun = BulletTemplates.Bullet;
        gun.bulletTransform = muzzle;
        gun.shootAudioClip = SoundClips.Get(SynthSound.Shot);
    }

    private static Node Part(Runtime runtime, Node parent, string name, MeshShape shape, Vector3 position, Vector3 scale, MaterialAsset material)
    {
        Node node = runtime.CreateNode(name, parent);
        node.LocalPosition = position;
        node.LocalScale = scale;
        MeshRenderer.AddTo(node, shape, material);
        return node;
    }

    private sealed record GunLook(int Level, int Barrels, float BarrelLength, Color Hull, Color Glow);
}
