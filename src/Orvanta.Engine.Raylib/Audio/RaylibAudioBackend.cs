using static Raylib_cs.Raylib;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// Sound through Raylib's audio device. Effects are aliases of one loaded sound each, so many play at once; music
/// and looping sounds stream from their WAV in memory.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, LoadedClip> clips = [];
    private readonly Dictionary<int, RaylibVoice> voices = [];
    private int lastVoice;

    private RaylibAudioBackend()
    {
    }

    public bool IsAvailable => true;

    /// <summary>Opens the audio device; without one (a CI machine, a bare virtual display) the game runs silent.</summary>
    public static IAudioBackend Open(ILog log)
    {
        InitAudioDevice();
        if (IsAudioDeviceReady())
        {
            return new RaylibAudioBackend();
        }

        log.Warning("audio: no device, running silent");
        return new SilentAudioBackend();
    }

    public void Load(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!clips.ContainsKey(clip) && !clip.Samples.IsEmpty)
        {
            clips.Add(clip, new LoadedClip(clip));
        }
    }

    public int Play(AudioClip clip, AudioChannel channel, float volume, bool loop)
    {
        Load(clip);
        if (!clips.TryGetValue(clip, out LoadedClip? loaded))
        {
            return 0;
        }

        // Sounds cannot loop in Raylib; streams can, and music is long enough to be worth streaming.
        RaylibVoice voice = channel == AudioChannel.Music || loop
            ? RaylibVoice.Stream(loaded, volume, loop)
            : RaylibVoice.Effect(loaded, volume);
        lastVoice++;
        voices.Add(lastVoice, voice);
        return lastVoice;
    }

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out RaylibVoice? found))
        {
            found.Dispose();
        }
    }

    public void Pause(int voice) => Find(voice)?.Pause();

    public void Resume(int voice) => Find(voice)?.Resume();

    public void SetVolume(int voice, float volume) => Find(voice)?.SetVolume(volume);

    public bool IsPlaying(int voice) => Find(voice)?.IsPlaying ?? false;

    public void Update(float unscaledDelta)
    {
        foreach (RaylibVoice voice in voices.Values)
        {
            voice.Update();
        }
    }

    public void Dispose()
    {
        foreach (RaylibVoice voice in voices.Values)
        {
            voice.Dispose();
        }

        foreach (LoadedClip clip in clips.Values)
        {
            clip.Dispose();
        }

        voices.Clear();
        clips.Clear();
        CloseAudioDevice();
    }

    private RaylibVoice? Find(int voice) => voices.GetValueOrDefault(voice);
}
