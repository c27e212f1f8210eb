using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Pulls its emitter's particles towards the ground its node stands on, however the planet has turned.</summary>
public sealed class GroundPull : Behaviour
{
    public ParticleEmitter? emitter;
    public float strength = 1f;

    protected override void Update()
    {
        if (emitter is not null)
        {
            emitter.Gravity = Vector3.Transform(-Vector3.UnitY, Node.Rotation) * strength;
        }
    }
}
