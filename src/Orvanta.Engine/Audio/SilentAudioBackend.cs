/*
 * Keeps one SilentVoice per Play call in a dictionary keyed by id; Update moves their clocks and
 * IsPlaying reads them. A finished voice stays in the dictionary until Stop removes it, so callers
 * must stop what they play.
 */
namespace Orvanta.Engine;

/// <summary>Plays nothing, but keeps each voice's clock so a sound ends when it would have.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, SilentVoice> voices = [];
    /// <summary>
    /// Raised before use, so the first id is 1 and 0 stays free for AudioSource to mean "no voice".
    /// </summary>
    private int lastVoice;

    public bool IsAvailable => false;

    public void Load(AudioClip clip) => ArgumentNullException.ThrowIfNull(clip);

    public int Play(AudioClip clip, AudioChannel channel, float volume, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        lastVoice++;
        voices.Add(lastVoice, new SilentVoice(clip.Duration, loop));
        return lastVoice;
    }

    public void Stop(int voice) => voices.Remove(voice);

    public void Pause(int voice)
    {
        if (voices.TryGetValue(voice, out SilentVoice? found))
        {
            found.IsPaused = true;
        }
    }

    public void Resume(int voice)
    {
        if (voices.TryGetValue(voice, out SilentVoice? found))
        {
            found.IsPaused = false;
        }
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public bool IsPlaying(int voice) => voices.TryGetValue(voice, out SilentVoice? found) && found.IsPlaying;

    public void Update(float unscaledDelta)
    {
        // Advance changes the voice and not the dictionary, so the walk stays valid.
        foreach (SilentVoice voice in voices.Values)
        {
            voice.Advance(unscaledDelta);
        }
    }
}
