/*
 * Turns a SynthSound into tones through Describe, or takes the tones it is given, and renders them
 * into an AudioClip. Render sizes one buffer to the latest tone end, has AddTone sum each tone
 * into it, then scales the sum and converts it to 16-bit samples. Phase, filter and noise state
 * start anew for each tone, so nothing is shared between calls.
 */
namespace Orvanta.Engine;

/// <summary>
/// Makes the game's sounds from tone descriptions: 16-bit mono samples at 44.1 kHz, the same on every run, so no
/// sound file ships with the game.
/// </summary>
public static class SoundSynth
{
    public const int SampleRate = AudioClip.DefaultSampleRate;

    // Mixed voices are scaled down to this peak when they add up past it, so nothing clips.
    private const float Ceiling = 0.9f;

    public static AudioClip Create(SynthSound sound) => Create(NameOf(sound), Describe(sound));

    public static AudioClip Create(string name, IReadOnlyList<Tone> tones) => new(name, Render(tones), SampleRate);

    /// <summary>The clip's name: "click", "shield-hum", "ambient-music", ...</summary>
    public static string NameOf(SynthSound sound) => sound switch
    {
        SynthSound.ShieldHum => "shield-hum",
        SynthSound.RocketWhoosh => "rocket-whoosh",
        SynthSound.AmbientMusic => "ambient-music",
        _ => sound.ToString().ToLowerInvariant(),
    };

    /// <summary>The mix of the tones, as long as the last one lasts.</summary>
    public static short[] Render(IReadOnlyList<Tone> tones)
    {
        ArgumentNullException.ThrowIfNull(tones);
        float end = 0f;
        foreach (Tone tone in tones)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(tone.Start);
            ArgumentOutOfRangeException.ThrowIfNegative(tone.Length);
            end = MathF.Max(end, tone.End);
        }

        // Coin's second tone starts at 0.08 s and lasts 0.3 s, so the buffer holds 0.38 * 44100 =
        // 16758 samples. An empty list gives an empty array.
        var mix = new float[(int)Math.Round((double)end * SampleRate)];
        for (int i = 0; i < tones.Count; i++)
        {
            // The seed comes from the tone's place in the list, so two noise tones differ from
            // each other yet repeat exactly on the next run. Reordering the tones changes their
            // noise.
            AddTone(mix, tones[i], seed: (uint)(i + 1) * 2654435761u);
        }

        float peak = 0f;
        foreach (float sample in mix)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        // A peak of 1.2 gives a scale of 0.75. A quieter mix is left as it is, not raised, so the
        // gains keep their meaning between sounds.
        float scale = peak > Ceiling ? Ceiling / peak : 1f;
        var samples = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
        {
            samples[i] = (short)MathF.Round(Math.Clamp(mix[i] * scale, -1f, 1f) * short.MaxValue);
        }

        return samples;
    }

    /// <summary>
    /// The values after the waveform are start and end hertz, start, length, gain, attack and
    /// release; Tone.Note takes one hertz, so its later values sit one place earlier. A new
    /// SynthSound needs an arm here, or Create throws; NameOf falls back to the lower-cased name.
    /// </summary>
    public static Tone[] Describe(SynthSound sound) => sound switch
    {
        SynthSound.Click =>
        [
            new(Waveform.Sine, 1800f, 1200f, 0f, 0.035f, 0.6f, 0.001f, 0.03f),
            new(Waveform.Noise, 8000f, 8000f, 0f, 0.01f, 0.25f, 0f, 0.008f),
        ],
        SynthSound.Laser =>
        [
            new(Waveform.Square, 1600f, 220f, 0f, 0.28f, 0.35f, 0.002f, 0.15f),
            new(Waveform.Saw, 1610f, 225f, 0f, 0.28f, 0.15f, 0.002f, 0.15f),
        ],
        SynthSound.Explosion =>
        [
            new(Waveform.Noise, 3000f, 150f, 0f, 1.1f, 0.9f, 0.002f, 1f),
            new(Waveform.Sine, 90f, 35f, 0f, 0.6f, 0.6f, 0.002f, 0.5f),
        ],
        SynthSound.Shot =>
        [
            new(Waveform.Noise, 6000f, 800f, 0f, 0.15f, 0.7f, 0.001f, 0.14f),
            new(Waveform.Square, 520f, 140f, 0f, 0.12f, 0.3f, 0.001f, 0.1f),
        ],
        SynthSound.Coin =>
        [
            Tone.Note(Waveform.Square, 988f, 0f, 0.08f, 0.3f, 0.002f, 0.02f),
            Tone.Note(Waveform.Square, 1319f, 0.08f, 0.3f, 0.3f, 0.002f, 0.25f),
        ],
        SynthSound.Upgrade =>
        [
            Tone.Note(Waveform.Triangle, 523.25f, 0f, 0.09f),
            Tone.Note(Waveform.Triangle, 659.25f, 0.09f, 0.09f),
            Tone.Note(Waveform.Triangle, 783.99f, 0.18f, 0.09f),
            Tone.Note(Waveform.Triangle, 1046.5f, 0.27f, 0.3f, release: 0.25f),
        ],
        SynthSound.Error =>
        [
            Tone.Note(Waveform.Square, 196f, 0f, 0.14f, 0.3f),
            Tone.Note(Waveform.Square, 185f, 0.2f, 0.14f, 0.3f),
        ],

        // Whole numbers of cycles in one second, and no envelope, so the loop has no seam.
        SynthSound.ShieldHum =>
        [
            Tone.Note(Waveform.Sine, 110f, 0f, 1f, 0.4f, 0f, 0f),
            Tone.Note(Waveform.Sine, 112f, 0f, 1f, 0.15f, 0f, 0f),
            Tone.Note(Waveform.Sine, 220f, 0f, 1f, 0.2f, 0f, 0f),
            Tone.Note(Waveform.Triangle, 330f, 0f, 1f, 0.1f, 0f, 0f),
        ],
        SynthSound.RocketWhoosh =>
        [
            new(Waveform.Noise, 300f, 2500f, 0f, 0.9f, 0.8f, 0.35f, 0.5f),
            new(Waveform.Saw, 70f, 110f, 0f, 0.9f, 0.12f, 0.3f, 0.5f),
        ],
        SynthSound.AmbientMusic => AmbientChords(),
        _ => throw new ArgumentOutOfRangeException(nameof(sound), sound, "There is no such sound."),
    };

    private static Tone[] AmbientChords()
    {
        // A minor, F, C, G: a bass note under three pad notes, each chord swelling in and dying out before the next.
        float[][] chords =
        [
            [110f, 220f, 261.63f, 329.63f],
            [87.31f, 174.61f, 220f, 261.63f],
            [130.81f, 261.63f, 329.63f, 392f],
            [98f, 196f, 246.94f, 293.66f],
        ];
        const float ChordLength = 1.5f;
        var tones = new List<Tone>();
        for (int c = 0; c < chords.Length; c++)
        {
            // Chords start at 0, 1.5, 3 and 4.5 seconds. Each release ends with its chord, so the
            // sound is almost silent at every change and where the six seconds loop.
            float start = c * ChordLength;
            tones.Add(Tone.Note(Waveform.Sine, chords[c][0], start, ChordLength, 0.35f, 0.08f, 0.4f));
            for (int n = 1; n < chords[c].Length; n++)
            {
                tones.Add(Tone.Note(Waveform.Triangle, chords[c][n], start, ChordLength, 0.18f, 0.3f, 0.6f));
            }
        }

        return [.. tones];
    }

    /// <summary>
    /// Adds to what the mix already holds, so tones may overlap. StartHz must not be zero, because
    /// the glide divides by it.
    /// </summary>
    private static void AddTone(float[] mix, Tone tone, uint seed)
    {
        int first = (int)Math.Round((double)tone.Start * SampleRate);
        // Start and length are rounded separately and can pass the end by a sample: 1.6 and 1.6
        // samples round to 2 and 2, but their sum, 3.2, to 3. The minimum keeps the writes inside
        // the buffer.
        int count = Math.Min((int)Math.Round((double)tone.Length * SampleRate), mix.Length - first);
        double phase = 0d;
        float filtered = 0f;
        // The shifts below would turn a zero state into zero for ever, so the lowest bit is forced
        // on.
        uint noise = seed | 1u;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / SampleRate;
            // Dividing by count - 1 lets the last sample reach EndHz; a single sample would divide
            // by zero. Halfway, a glide from 1600 to 220 Hz is at about 593 Hz.
            float progress = count > 1 ? (float)i / (count - 1) : 0f;

            // Pitch glides evenly in octaves, not in hertz, as the ear hears it.
            float hz = tone.StartHz * MathF.Pow(tone.EndHz / tone.StartHz, progress);
            float value;
            if (tone.Wave == Waveform.Noise)
            {
                noise ^= noise << 13;
                noise ^= noise >> 17;
                noise ^= noise << 5;
                float white = (noise / (float)uint.MaxValue * 2f) - 1f;
                // Share of the gap to the new noise value closed per sample: about 0.68 for a
                // cut-off of 8000 Hz, 0.02 for 150 Hz, which sounds far duller.
                float alpha = 1f - MathF.Exp(-2f * MathF.PI * hz / SampleRate);
                filtered += alpha * (white - filtered);
                value = filtered;
            }
            else
            {
                value = Oscillate(tone.Wave, (float)phase);
                // Summing steps, instead of multiplying time by the current pitch, keeps the wave
                // continuous during a glide. The phase counts cycles and wraps at 1, the range
                // Oscillate expects; 441 Hz moves it by 0.01 a sample.
                phase = (phase + ((double)hz / SampleRate)) % 1d;
            }

            mix[first + i] += value * tone.Gain * Envelope(tone, t);
        }
    }

    /// <summary>
    /// The triangle runs from -1 at phase 0 to 1 at 0.5 and back. The last arm is the saw; AddTone
    /// handles noise before it gets here.
    /// </summary>
    private static float Oscillate(Waveform wave, float phase) => wave switch
    {
        Waveform.Sine => MathF.Sin(2f * MathF.PI * phase),
        Waveform.Square => phase < 0.5f ? 1f : -1f,
        Waveform.Triangle => 1f - (4f * MathF.Abs(phase - 0.5f)),
        _ => (2f * phase) - 1f,
    };

    private static float Envelope(Tone tone, float t)
    {
        float level = tone.Attack > 0f ? MathF.Min(1f, t / tone.Attack) : 1f;
        float left = tone.Length - t;
        if (tone.Release > 0f && left < tone.Release)
        {
            // Stopping at zero matters because squaring a negative remainder would make the sound
            // rise again. With a release of 0.05 s and 0.025 s left, the level is 0.5 squared,
            // 0.25.
            float fall = MathF.Max(0f, left / tone.Release);
            // The lower of the two wins, so a tone too short for its full attack still fades out.
            level = MathF.Min(level, fall * fall);
        }

        return level;
    }
}
