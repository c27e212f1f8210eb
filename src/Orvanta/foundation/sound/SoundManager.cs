using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Plays the game's sound effects and music at the player's channel volumes. The manager's object survives scene
/// loads; a scene load cuts the sounds that are not persistent, so only persistent music plays on.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    private const int MAX_KEYS_FOR_DELETE = 100;

    private readonly int[] keysForDelete = new int[MAX_KEYS_FOR_DELETE];
    private readonly Dictionary<int, Audio> musicAudio = [];
    private readonly Dictionary<int, Audio> soundsAudio = [];
    private float musicVol = 1f;
    private float soundsVol = 1f;
    private int audioCounter;
    private bool initialized;

    /// <summary>The music channel's volume, the player's music setting; it multiplies every music's own volume.</summary>
    public static float globalMusicVolume
    {
        get => Instance.musicVol;
        set => Instance.musicVol = value;
    }

    /// <summary>The effect channel's volume, the player's sound setting.</summary>
    public static float globalSoundsVolume
    {
        get => Instance.soundsVol;
        set => Instance.soundsVol = value;
    }

    /// <summary>Plays the clip once as an effect at full own volume; returns the sound's id.</summary>
    /// <summary>Plays <paramref name="clip"/> when one is set: a part left without a clip stays silent, where <see cref="PlaySound(AudioClip?)"/> logs the missing clip as an error.</summary>
    public static void PlayIfSet(AudioClip? clip)
    {
        if (clip is not null)
        {
            PlaySound(clip);
        }
    }

    public static int PlaySound(AudioClip? clip) => PlaySound(clip, 1f);

    /// <summary>Plays the clip once as an effect at the given own volume; a scene load cuts it off.</summary>
    public static int PlaySound(AudioClip? clip, float volume) =>
        Instance.Play(AudioType.Sound, clip, volume, loop: false, persist: false, fadeInSeconds: 0f);

    /// <summary>
    /// Plays music whose own volume rises from 0 to <paramref name="volume"/> over <paramref name="fadeInSeconds"/> of
    /// real time. A persistent music plays on through scene loads. It never stops the music already playing.
    /// </summary>
    /// <param name="fadeOutSeconds">Unused: a sound's volume only rises.</param>
    public static int PlayMusic(AudioClip? clip, float volume, bool loop, bool persist, float fadeInSeconds, float fadeOutSeconds) =>
        Instance.Play(AudioType.Music, clip, volume, loop, persist, fadeInSeconds);

    protected override void Awake() => Init();

    protected override void Update()
    {
        UpdateChannel(musicAudio, musicVol);
        UpdateChannel(soundsAudio, soundsVol);
    }

    protected override void OnDestroy() => Runtime.Scenes.Loaded -= OnSceneLoaded;

    private void Init()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        Runtime.KeepAlive(Node);
        Runtime.Scenes.Loaded += OnSceneLoaded;
    }

    private int Play(AudioType type, AudioClip? clip, float volume, bool loop, bool persist, float fadeInSeconds)
    {
        if (clip is null)
        {
            Runtime.Log.Error("Sound Manager: Audio clip is null, cannot play music");
        }

        Init();
        var audio = new Audio(audioCounter++, type, clip, Node.Add<AudioSource>(), loop, persist, volume, fadeInSeconds);
        audio.Play();
        (type == AudioType.Music ? musicAudio : soundsAudio).Add(audio.audioID, audio);
        return audio.audioID;
    }

    private void UpdateChannel(Dictionary<int, Audio> table, float channelVolume)
    {
        float delta = Time.UnscaledDeltaTime;
        int count = 0;
        foreach (Audio audio in table.Values)
        {
            audio.Update(delta, channelVolume);
            if (audio.playing)
            {
                continue;
            }

            // Past the scratch list's end a finished sound keeps its entry until a later frame, but not its source.
            audio.DestroySource();
            if (count < MAX_KEYS_FOR_DELETE)
            {
                keysForDelete[count++] = audio.audioID;
            }
        }

        for (int i = 0; i < count; i++)
        {
            table.Remove(keysForDelete[i]);
        }
    }

    private void OnSceneLoaded(Scene scene)
    {
        DropSceneSounds(musicAudio);
        DropSceneSounds(soundsAudio);
    }

    private static void DropSceneSounds(Dictionary<int, Audio> table)
    {
        // Removing the current entry does not upset a dictionary's enumeration.
        foreach (Audio audio in table.Values)
        {
            if (!audio.persist && audio.activated)
            {
                audio.DestroySource();
                table.Remove(audio.audioID);
            }
        }
    }
}
