using System.Numerics;

namespace Orvanta.Engine;

/// <summary>One live particle; its position and velocity are in its emitter's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Seconds since it was emitted.</summary>
    public float Age;

    /// <summary>Seconds it lives in all.</summary>
    public float Life;

    /// <summary>The current diameter in world units.</summary>
    public float Size;

    public Color Color;
}
