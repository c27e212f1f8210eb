namespace Orvanta.Engine;

/// <summary>
/// Plays a clip from a node on one mixer channel at <see cref="Volume"/> times that channel's volume. Disabling
/// the source stops it. <see cref="Loop"/> and <see cref="Channel"/> take effect at the next <see cref="Play"/>.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private int voice;
    private AudioChannel playingChannel;
    private float volume = 1f;
    private float fadeFrom;
    private float fadeTo;
    private float fadeSeconds;
    private float fadeElapsed;

    public AudioClip? Clip { get; set; }

    /// <summary>The source's own volume, from 0 to 1; setting it ends a fade.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            fadeSeconds = 0f;
            IsFading = false;
        }
    }

    public bool Loop { get; set; }

    public AudioChannel Channel { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>True from <see cref="Play"/> until stopped or, without <see cref="Loop"/>, until the clip ends.</summary>
    public bool IsPlaying => voice != 0 && !IsPaused;

    public bool IsPaused { get; private set; }

    public bool IsFading { get; private set; }

    private AudioMixer Mixer => Runtime.Mixer;

    /// <summary>Plays the clip from its start, cutting off what this source played before.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
        {
            return;
        }

        if (!IsActiveAndEnabled)
        {
            Runtime.Log.Warning($"The audio source on '{Node.Name}' cannot play: it is disabled or inactive.");
            return;
        }

        playingChannel = Channel;
        voice = Mixer.Backend.Play(Clip, playingChannel, EffectiveVolume, Loop);
        Mixer.Track(this);
    }

    public void Stop()
    {
        if (voice == 0)
        {
            return;
        }

        Mixer.Backend.Stop(voice);
        Mixer.Untrack(this);
        voice = 0;
        IsPaused = false;
    }

    public void Pause()
    {
        if (voice != 0 && !IsPaused)
        {
            IsPaused = true;
            Mixer.Backend.Pause(voice);
        }
    }

    public void Resume()
    {
        if (IsPaused)
        {
            IsPaused = false;
            Mixer.Backend.Resume(voice);
        }
    }

    /// <summary>Moves <see cref="Volume"/> to <paramref name="to"/> over real seconds, so it goes on while the game is paused.</summary>
    public void Fade(float to, float seconds)
    {
        to = Math.Clamp(to, 0f, 1f);
        if (seconds <= 0f)
        {
            Volume = to;
            return;
        }

        fadeFrom = volume;
        fadeTo = to;
        fadeSeconds = seconds;
        fadeElapsed = 0f;
        IsFading = true;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void Update()
    {
        if (!IsFading)
        {
            return;
        }

        fadeElapsed += Time.UnscaledDeltaTime;
        float t = MathF.Min(1f, fadeElapsed / fadeSeconds);
        volume = fadeFrom + ((fadeTo - fadeFrom) * t);
        IsFading = t < 1f;
    }

    protected override void OnDisable() => Stop();

    private float EffectiveVolume => volume * Mixer.VolumeOf(playingChannel);

    /// <summary>The mixer's per-frame step: the volume reaches the voice, and a finished sound ends here.</summary>
    internal void Step()
    {
        if (IsPaused)
        {
            return;
        }

        if (Mixer.Backend.IsPlaying(voice))
        {
            Mixer.Backend.SetVolume(voice, EffectiveVolume);
        }
        else
        {
            Stop();
        }
    }
}
