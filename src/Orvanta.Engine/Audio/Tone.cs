namespace Orvanta.Engine;

/// <summary>
/// One voice of a synthesized sound: a waveform gliding from <paramref name="StartHz"/> to <paramref name="EndHz"/>
/// (for noise, its filter's cut-off), from <paramref name="Start"/> for <paramref name="Length"/> seconds, rising
/// over <paramref name="Attack"/> seconds and dying away over the last <paramref name="Release"/> seconds.
/// </summary>
public readonly record struct Tone(
    Waveform Wave,
    float StartHz,
    float EndHz,
    float Start,
    float Length,
    float Gain = 0.5f,
    float Attack = 0.005f,
    float Release = 0.05f)
{
    public float End => Start + Length;

    /// <summary>The same note, kept steady: no glide.</summary>
    public static Tone Note(Waveform wave, float hz, float start, float length, float gain = 0.5f, float attack = 0.005f, float release = 0.05f) =>
        new(wave, hz, hz, start, length, gain, attack, release);
}
