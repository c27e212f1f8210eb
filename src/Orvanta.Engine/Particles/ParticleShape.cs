namespace Orvanta.Engine;

/// <summary>Where particles start and which way they fly.</summary>
public enum ParticleShape
{
    /// <summary>From the node's origin, in every direction.</summary>
    Point,

    /// <summary>From inside a ball of <see cref="ParticleEmitter.Radius"/>, outwards from its centre.</summary>
    Sphere,

    /// <summary>From the node's origin, within <see cref="ParticleEmitter.ConeAngle"/> of the node's forward (-Z).</summary>
    Cone,
}
