using System.Numerics;

namespace Orvanta.Engine;

/// <summary>One live particle; its position and velocity are in its emitter's simulation space.</summary>
public struct Particle
{
    public Vector3 Position { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Seconds since it was emitted.</summary>
    public float Age { get; set; }

    /// <summary>Seconds it lives in all.</summary>
    public float Life { get; set; }

    /// <summary>The current diameter in world units.</summary>
    public float Size { get; set; }

    public Color Color { get; set; }
}
