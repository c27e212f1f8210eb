using Orvanta.Engine;

namespace orvanta;

/// <summary>The two sounds that close a run, made once by the synthesizer: a rising fanfare and a falling sting.</summary>
internal static class RunEndSounds
{
    private static readonly Lazy<AudioClip> WinClip = new(() => SoundSynth.Create("win-fanfare", Fanfare()));
    private static readonly Lazy<AudioClip> FailClip = new(() => SoundSynth.Create("fail-sting", Sting()));

    public static AudioClip Win => WinClip.Value;

    public static AudioClip Fail => FailClip.Value;

    // G4 C5 E5 G5, then a held C major chord an octave up.
    private static Tone[] Fanfare() =>
    [
        Tone.Note(Waveform.Square, 392f, 0f, 0.12f, 0.25f),
        Tone.Note(Waveform.Square, 523.25f, 0.12f, 0.12f, 0.25f),
        Tone.Note(Waveform.Square, 659.25f, 0.24f, 0.12f, 0.25f),
        Tone.Note(Waveform.Square, 783.99f, 0.36f, 0.16f, 0.25f),
        Tone.Note(Waveform.Triangle, 1046.5f, 0.52f, 0.9f, 0.45f, release: 0.6f),
        Tone.Note(Waveform.Triangle, 659.25f, 0.52f, 0.9f, 0.3f, release: 0.6f),
        Tone.Note(Waveform.Triangle, 783.99f, 0.52f, 0.9f, 0.3f, release: 0.6f),
    ];

    // Three falling steps of a minor third, the last sagging a semitone as it dies away over a low hum.
    private static Tone[] Sting() =>
    [
        Tone.Note(Waveform.Saw, 392f, 0f, 0.3f, 0.3f),
        Tone.Note(Waveform.Saw, 329.63f, 0.32f, 0.3f, 0.3f),
        new(Waveform.Saw, 261.63f, 246.94f, 0.64f, 1f, 0.32f, 0.005f, 0.7f),
        Tone.Note(Waveform.Sine, 65.41f, 0.64f, 1f, 0.4f, 0.02f, 0.7f),
    ];
}
