using Orvanta.Engine;

namespace orvanta;

/// <summary>One playing sound: its source on the manager's object and its own volume, which only rises.</summary>
internal sealed class Audio
{
    public Audio(int audioID, AudioType audioType, AudioClip? initClip, AudioSource audioSource, bool loop, bool persist, float volume, float fadeInSeconds)
    {
        this.audioID = audioID;
        this.audioType = audioType;
        this.initClip = initClip;
        this.audioSource = audioSource;
        this.loop = loop;
        this.persist = persist;
        targetVolume = volume;
        this.fadeInSeconds = fadeInSeconds;
        audioSource.Clip = initClip;
        audioSource.Loop = loop;
        audioSource.Channel = audioType == AudioType.Music ? AudioChannel.Music : AudioChannel.Effects;
        audioSource.Volume = 0f;
    }

    public int audioID { get; }

    public AudioType audioType { get; }

    public AudioClip? initClip { get; }

    /// <summary>The source, or null once it has been destroyed.</summary>
    public AudioSource? audioSource { get; private set; }

    public bool loop { get; }

    public bool persist { get; }

    public float volume { get; private set; }

    public float targetVolume { get; }

    public float onFadeStartVolume { get; private set; }

    public float fadeInterpolater { get; private set; }

    public float fadeInSeconds { get; }

    public bool playing { get; private set; }

    public bool activated { get; private set; }

    public void Play()
    {
        audioSource?.Play();
        playing = true;
        onFadeStartVolume = volume;
        fadeInterpolater = 0f;
    }

    /// <summary>The per-frame step: the fade on real time, the source's volume under the channel's, and the end.</summary>
    public void Update(float unscaledDeltaTime, float channelVolume)
    {
        if (audioSource is null || audioSource.IsDestroyed)
        {
            return;
        }

        activated = true;
        if (volume != targetVolume)
        {
            fadeInterpolater += unscaledDeltaTime;

            // A fade of no length lands at once; dividing by it would give NaN and never reach the target.
            float progress = fadeInSeconds > 0f ? MathF.Min(1f, fadeInterpolater / fadeInSeconds) : 1f;
            volume = onFadeStartVolume + ((targetVolume - onFadeStartVolume) * progress);
        }

        audioSource.Volume = volume * channelVolume;
        if (!audioSource.IsPlaying)
        {
            playing = false;
        }
    }

    public void DestroySource()
    {
        if (audioSource is null)
        {
            return;
        }

        // Stopped now, not at the end of the frame when the component goes.
        audioSource.Stop();
        audioSource.Destroy();
        audioSource = null;
    }
}
