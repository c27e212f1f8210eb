/*
 * Checks the sounds that SoundSynth computes: their names, lengths and loudness, that rendering
 * repeats exactly, that loops join smoothly and that loud mixes are scaled. The tests work
 * directly on the 16-bit samples and need no audio device.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Audio;

public sealed class SoundSynthTests
{
    [Theory]
    [InlineData(SynthSound.Click, "click", 0.035f)]
    [InlineData(SynthSound.Laser, "laser", 0.28f)]
    [InlineData(SynthSound.Explosion, "explosion", 1.1f)]
    [InlineData(SynthSound.Shot, "shot", 0.15f)]
    [InlineData(SynthSound.Coin, "coin", 0.38f)]
    [InlineData(SynthSound.Upgrade, "upgrade", 0.57f)]
    [InlineData(SynthSound.Error, "error", 0.34f)]
    [InlineData(SynthSound.ShieldHum, "shield-hum", 1f)]
    [InlineData(SynthSound.RocketWhoosh, "rocket-whoosh", 0.9f)]
    [InlineData(SynthSound.AmbientMusic, "ambient-music", 6f)]
    public void EachSoundIsAudibleAndStaysInsideTheSampleRange(SynthSound sound, string name, float seconds)
    {
        AudioClip clip = SoundSynth.Create(sound);
        ReadOnlySpan<short> samples = clip.Samples.Span;

        Assert.Equal(name, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        // A length need not be a whole number of samples: 0.035 * 44100 is 1543.5, so one sample
        // either way is accepted.
        Assert.InRange(samples.Length, (seconds * 44100) - 1, (seconds * 44100) + 1);
        Assert.Equal(seconds, clip.Duration, 1e-4f);

        int peak = 0;
        foreach (short sample in samples)
        {
            // The widening to int matters, as Math.Abs on a short throws for -32768.
            peak = Math.Max(peak, Math.Abs((int)sample));
        }

        // The peak must lie between 3276 and 29491, a tenth and nine tenths of full scale.
        Assert.InRange(peak, short.MaxValue / 10, (int)(short.MaxValue * 0.9f) + 1);
    }

    [Fact]
    public void RenderingIsTheSameEveryTime()
    {
        foreach (SynthSound sound in Enum.GetValues<SynthSound>())
        {
            Assert.Equal(SoundSynth.Create(sound).Samples.ToArray(), SoundSynth.Create(sound).Samples.ToArray());
        }
    }

    [Theory]
    [InlineData(SynthSound.ShieldHum)]
    [InlineData(SynthSound.AmbientMusic)]
    public void LoopsJoinWithoutAClick(SynthSound sound)
    {
        short[] samples = SoundSynth.Create(sound).Samples.ToArray();

        int largestStep = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            largestStep = Math.Max(largestStep, Math.Abs(samples[i] - samples[i - 1]));
        }

        // When the sound loops, the last sample is followed by the first, so that step may be no
        // larger than the largest one inside.
        int seam = Math.Abs(samples[0] - samples[^1]);
        Assert.True(seam <= largestStep, $"The seam jumps by {seam}; the largest step inside is {largestStep}.");
    }

    [Fact]
    public void LoudVoicesAreScaledDownRatherThanClipped()
    {
        // Six equal square waves with no attack or release add up to six times full scale for the
        // whole tenth of a second.
        Tone[] tones = [.. Enumerable.Range(0, 6).Select(i => Tone.Note(Waveform.Square, 220f, 0f, 0.1f, gain: 1f, attack: 0f, release: 0f))];

        short[] samples = SoundSynth.Render(tones);

        Assert.Equal(4410, samples.Length);
        // Scaling brings the peak to about 0.9 * 32767 = 29490. Clipped samples would sit at full
        // scale and fall outside this range.
        Assert.All(samples, sample => Assert.InRange(Math.Abs((int)sample), 29000, 29500));
    }
}
