using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The particle emitters the planet effects are made of: each on a child node of its own, moving with it.</summary>
internal static class EffectParticles
{
    // Turns a cone's forward (-Z) onto the holder's +Y, the way out of the ground.
    private static readonly Quaternion Upwards = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    // Drawn half their size nearer the camera, sprites over the ground are not cut off where the sphere bulges into them.
    private const float DepthLift = 0.5f;

    /// <summary>An emitter of <paramref name="look"/> that waits to be played or burst, its particles travelling and turning with the planet.</summary>
    public static ParticleEmitter Add(Node parent, string name, ParticleLook look, int capacity, Vector3 position)
    {
        Node node = parent.Runtime.CreateNode(name, parent);
        node.LocalPosition = position;
        ParticleEmitter emitter = look.ApplyTo(node.Add<ParticleEmitter>());
        emitter.PlayOnEnable = false;
        emitter.WorldSpace = false;
        emitter.MaxParticles = capacity;
        emitter.DepthLift = DepthLift;
        return emitter;
    }

    /// <summary>As <see cref="Add"/>, a cone pointing out of the ground.</summary>
    public static ParticleEmitter AddRising(Node parent, string name, ParticleLook look, int capacity, float coneAngle)
    {
        ParticleEmitter emitter = Add(parent, name, look, capacity, Vector3.Zero);
        emitter.Node.LocalRotation = Upwards;
        emitter.Shape = ParticleShape.Cone;
        emitter.ConeAngle = coneAngle;
        return emitter;
    }
}
