namespace Orvanta.Engine;

/// <summary>The effects and the music loop that <see cref="SoundSynth"/> makes.</summary>
public enum SynthSound
{
    Click,
    Laser,
    Explosion,
    Shot,
    Coin,
    Upgrade,
    Error,

    /// <summary>A one-second hum that loops without a seam.</summary>
    ShieldHum,
    RocketWhoosh,

    /// <summary>Six seconds of soft chords that loop.</summary>
    AmbientMusic,
}
