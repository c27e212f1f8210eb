using Orvanta.Engine;

namespace orvanta;

/// <summary>How an effect's particles live and look: their life and speed, and their size and colour from birth to death.</summary>
public sealed record ParticleLook(ParticleRange Life, ParticleRange Speed, float StartSize, float EndSize, Color Start, Color End, ParticleBlending Blending)
{
    public ParticleEmitter ApplyTo(ParticleEmitter emitter)
    {
        ArgumentNullException.ThrowIfNull(emitter);
        emitter.Lifetime = Life;
        emitter.StartSpeed = Speed;
        emitter.StartSize = StartSize;
        emitter.EndSize = EndSize;
        emitter.StartColor = Start;
        emitter.EndColor = End;
        emitter.Blending = Blending;
        return emitter;
    }
}
