namespace Orvanta.Engine;

/// <summary>
/// What plays sound on this device; the silent backend stands in where no audio device opens. Each play makes a
/// voice, named by a positive id (0 is a voice that never plays); a voice lives until it is stopped, even after a
/// non-looping one has finished.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Whether sound really reaches a device.</summary>
    bool IsAvailable { get; }

    /// <summary>Prepares the clip's sound data ahead of its first play.</summary>
    void Load(AudioClip clip);

    /// <summary>Starts the clip at a volume from 0 to 1; the music channel streams its clip.</summary>
    int Play(AudioClip clip, AudioChannel channel, float volume, bool loop);

    /// <summary>Stops the voice and frees it.</summary>
    void Stop(int voice);

    void Pause(int voice);

    void Resume(int voice);

    void SetVolume(int voice, float volume);

    /// <summary>False once the voice is paused, has finished or was stopped.</summary>
    bool IsPlaying(int voice);

    /// <summary>Moves the voices on by one frame of real time.</summary>
    void Update(float unscaledDelta);
}
