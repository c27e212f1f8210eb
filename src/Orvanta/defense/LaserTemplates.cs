using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The event laser's shot as the game scene pools it: a thin glowing beam along its forward axis and a flash.</summary>
public static class LaserTemplates
{
    public const string BeamMaterialName = "LaserBeam";

    private const float BeamLength = 0.9f;
    private const float BeamWidth = 0.05f;
    private const float ContactRadius = 0.12f;

    public static Template Shot { get; } = new("Laser", BuildShot);

    private static void BuildShot(Node root)
    {
        Runtime runtime = root.Runtime;
        LaserGun shot = root.Add<LaserGun>();
        shot.rigidbody = root.Add<Rigidbody>();
        shot.rigidbody.IsKinematic = true;
        SphereCollider contact = root.Add<SphereCollider>();
        contact.IsTrigger = true;
        contact.Radius = ContactRadius;

        var beamMaterial = new MaterialAsset(BeamMaterialName, ShaderNames.Additive);
        Node beam = runtime.CreateNode("Beam", root);

        // The cylinder stands along Y; laid along -Z it points where the shot flies.
        beam.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        beam.LocalPosition = new Vector3(0f, 0f, BeamLength / 2f);
        beam.LocalScale = new Vector3(BeamWidth, BeamLength, BeamWidth);
        shot.meshRenderer = MeshRenderer.AddTo(beam, MeshShape.Cylinder, beamMaterial);
        shot.laserMaterial = beamMaterial;
        shot.mainTransform = beam;

        Node flash = runtime.CreateNode("Explosion", root);
        flash.LocalScale = new Vector3(0.22f);

        // A dim additive glow: added over the lit planet it reads as a flash, not as a white disc.
        MeshRenderer.AddTo(flash, MeshShape.Sphere, new MaterialAsset("LaserFlash", ShaderNames.Additive) { Color = new Color(0.5f, 0.36f, 0.26f) });
        flash.SetActive(false);
        shot.explosionTransform = flash;
    }
}
