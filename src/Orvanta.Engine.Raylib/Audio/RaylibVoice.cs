/*
 * A voice wraps either a sound alias or a music stream, and isStream, fixed by the constructor,
 * picks the matching Raylib call in each operation. The Effect and Stream factories set the volume
 * before starting playback, so no sound is heard at the wrong level. Both kinds lean on memory
 * owned by the LoadedClip, so voices must be disposed before their clip, as
 * RaylibAudioBackend.Dispose does.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvanta.Engine.Raylib;

/// <summary>One playing sound: an alias of a loaded sound, or a stream for music and loops.</summary>
internal sealed class RaylibVoice : IDisposable
{
    private readonly Sound alias;
    private readonly Music stream;
    private readonly bool isStream;

    private RaylibVoice(Sound alias)
    {
        this.alias = alias;
    }

    private RaylibVoice(Music stream)
    {
        this.stream = stream;
        isStream = true;
    }

    public bool IsPaused { get; private set; }

    /// <summary>
    /// A paused voice reports false, just like a finished one; IsPaused tells them apart.
    /// </summary>
    public bool IsPlaying => !IsPaused && (isStream ? IsMusicStreamPlaying(stream) : IsSoundPlaying(alias));

    public static RaylibVoice Effect(LoadedClip clip, float volume)
    {
        // An alias shares the loaded samples but has its own playback state, so one clip can
        // overlap itself.
        var voice = new RaylibVoice(LoadSoundAlias(clip.Sound));
        voice.SetVolume(volume);
        PlaySound(voice.alias);
        return voice;
    }

    public static unsafe RaylibVoice Stream(LoadedClip clip, float volume, bool loop)
    {
        Music music;
        fixed (byte* type = ".wav\0"u8)
        {
            music = LoadMusicStreamFromMemory((sbyte*)type, clip.File, clip.Size);
        }

        // Music is a struct and the voice keeps a copy, so looping must be set before the
        // constructor call to reach later updates.
        music.Looping = loop;
        var voice = new RaylibVoice(music);
        voice.SetVolume(volume);
        PlayMusicStream(music);
        return voice;
    }

    public void SetVolume(float volume)
    {
        if (isStream)
        {
            SetMusicVolume(stream, volume);
        }
        else
        {
            SetSoundVolume(alias, volume);
        }
    }

    public void Pause()
    {
        IsPaused = true;
        if (isStream)
        {
            PauseMusicStream(stream);
        }
        else
        {
            PauseSound(alias);
        }
    }

    public void Resume()
    {
        IsPaused = false;
        if (isStream)
        {
            ResumeMusicStream(stream);
        }
        else
        {
            ResumeSound(alias);
        }
    }

    /// <summary>Refills the stream's buffers; effects need nothing.</summary>
    public void Update()
    {
        if (isStream)
        {
            UpdateMusicStream(stream);
        }
    }

    public void Dispose()
    {
        if (isStream)
        {
            StopMusicStream(stream);
            UnloadMusicStream(stream);
        }
        else
        {
            StopSound(alias);
            UnloadSoundAlias(alias);
        }
    }
}
