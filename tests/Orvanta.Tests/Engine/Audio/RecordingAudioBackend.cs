/*
 * Stands in for a real audio device in tests: a SilentAudioBackend decides when voices end, while
 * two dictionaries record what callers asked for.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Audio;

/// <summary>The silent backend's clocks, plus the last volume each voice was given.</summary>
internal sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly SilentAudioBackend clocks = new();

    /// <summary>
    /// An entry lasts from Play to Stop. A voice that merely runs out stays listed until its owner
    /// stops it.
    /// </summary>
    public Dictionary<int, float> Volumes { get; } = [];

    /// <summary>
    /// Entries outlive Stop, so the channel of a finished voice can still be looked up.
    /// </summary>
    public Dictionary<int, AudioChannel> Channels { get; } = [];

    public bool IsAvailable => true;

    public void Load(AudioClip clip) => clocks.Load(clip);

    public int Play(AudioClip clip, AudioChannel channel, float volume, bool loop)
    {
        int voice = clocks.Play(clip, channel, volume, loop);
        Volumes[voice] = volume;
        Channels[voice] = channel;
        return voice;
    }

    public void Stop(int voice)
    {
        clocks.Stop(voice);
        Volumes.Remove(voice);
    }

    public void Pause(int voice) => clocks.Pause(voice);

    public void Resume(int voice) => clocks.Resume(voice);

    public void SetVolume(int voice, float volume) => Volumes[voice] = volume;

    public bool IsPlaying(int voice) => clocks.IsPlaying(voice);

    public void Update(float unscaledDelta) => clocks.Update(unscaledDelta);
}
