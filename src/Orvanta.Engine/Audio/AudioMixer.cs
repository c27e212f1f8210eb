namespace Orvanta.Engine;

/// <summary>
/// The runtime's sound: channel volumes over the backend, fire-and-forget effects, and once a frame (in the draw
/// phase, on real time) the backend's step, each voice's volume and the end of finished sounds.
/// </summary>
public sealed class AudioMixer : IFrameSystem
{
    private readonly List<OneShot> oneShots = [];
    private readonly List<AudioSource> sources = [];
    private readonly Time time;
    private float effectsVolume = 1f;
    private float musicVolume = 1f;

    internal AudioMixer(IAudioBackend backend, Time time)
    {
        Backend = backend;
        this.time = time;
    }

    public IAudioBackend Backend { get; }

    public bool IsAvailable => Backend.IsAvailable;

    /// <summary>The effects channel's volume, from 0 to 1; it multiplies every effect's own volume.</summary>
    public float EffectsVolume
    {
        get => effectsVolume;
        set => effectsVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The music channel's volume, from 0 to 1.</summary>
    public float MusicVolume
    {
        get => musicVolume;
        set => musicVolume = Math.Clamp(value, 0f, 1f);
    }

    public float VolumeOf(AudioChannel channel) => channel == AudioChannel.Music ? musicVolume : effectsVolume;

    /// <summary>Plays the clip once on the effects channel; the id answers <see cref="IsPlaying"/> and <see cref="Stop"/>.</summary>
    public int PlayOneShot(AudioClip clip, float volume = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        volume = Math.Clamp(volume, 0f, 1f);
        int voice = Backend.Play(clip, AudioChannel.Effects, volume * effectsVolume, loop: false);
        oneShots.Add(new OneShot(voice, volume));
        return voice;
    }

    public bool IsPlaying(int id) => oneShots.Exists(shot => shot.Voice == id) && Backend.IsPlaying(id);

    public void Stop(int id)
    {
        int index = oneShots.FindIndex(shot => shot.Voice == id);
        if (index >= 0)
        {
            oneShots.RemoveAt(index);
            Backend.Stop(id);
        }
    }

    public void Run()
    {
        Backend.Update(time.UnscaledDeltaTime);
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            OneShot shot = oneShots[i];
            if (Backend.IsPlaying(shot.Voice))
            {
                Backend.SetVolume(shot.Voice, shot.Volume * effectsVolume);
            }
            else
            {
                oneShots.RemoveAt(i);
                Backend.Stop(shot.Voice);
            }
        }

        // A source that has finished leaves the list while it is walked, hence backwards.
        for (int i = sources.Count - 1; i >= 0; i--)
        {
            sources[i].Step();
        }
    }

    internal void Track(AudioSource source)
    {
        if (!sources.Contains(source))
        {
            sources.Add(source);
        }
    }

    internal void Untrack(AudioSource source) => sources.Remove(source);
}
