namespace Orvanta.Engine;

/// <summary>How an emitter's particles mix with what is behind them.</summary>
public enum ParticleBlending
{
    Alpha,

    /// <summary>Adds light: sparks, fire and glows.</summary>
    Additive,
}
