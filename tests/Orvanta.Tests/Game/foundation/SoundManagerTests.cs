/*
 * Drives the static SoundManager calls against a recording audio backend and checks volumes,
 * fades, ids and the lifetime of sources. Play calls take effect as the host runs frames, so tests
 * run at least one frame before reading what the backend received. Backend voices are addressed by
 * number in the order they start, the first being 1. SourcesOnManager looks at the other side, the
 * audio sources still attached to the manager's node.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Engine.Audio;

namespace Orvanta.Tests.Game.Foundation;

public sealed class SoundManagerTests : IDisposable
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// The second argument is the length in seconds. Song and Click outlast the short runs in which
    /// they must keep playing, while Blip is short enough to end within a test.
    /// </summary>
    private static readonly AudioClip Song = new("song", 10f);
    private static readonly AudioClip Click = new("click", 5f);
    private static readonly AudioClip Blip = new("blip", 0.1f);

    private readonly RecordingAudioBackend backend = new();
    private readonly TestHost host;

    public SoundManagerTests()
    {
        // The host is built with the backend and made current before any SoundManager call, since
        // the manager is found through the current runtime.
        host = new TestHost(audio: backend);
        SingletonRuntime.Current = host.Runtime;
        host.Runtime.Scenes.Register("menu", 1, runtime => runtime.CreateNode("menu root"));
        host.Runtime.Scenes.Register("game", 2, runtime => runtime.CreateNode("game root"));
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ASceneLoadCutsEffectsAndKeepsOnlyPersistentMusic(bool persist, bool musicPlaysOn)
    {
        LoadScene("menu");
        // Music is started first, so it is voice 1 and the effect is voice 2 in the checks below.
        SoundManager.PlayMusic(Song, 1f, loop: true, persist, 0f, 0f);
        SoundManager.PlaySound(Click);
        host.RunFrames(1);
        Assert.True(backend.IsPlaying(1));
        Assert.True(backend.IsPlaying(2));

        LoadScene("game");
        Assert.Equal(musicPlaysOn, backend.IsPlaying(1));
        Assert.False(backend.IsPlaying(2));

        // A second load shows that persistence isn't used up by the first one.
        LoadScene("menu");
        Assert.Equal(musicPlaysOn, backend.IsPlaying(1));
        // Persistent music leaves one source and other music none; in both cases the effect's
        // source is gone too.
        Assert.Equal(musicPlaysOn ? 1 : 0, SourcesOnManager());
    }

    [Theory]
    [InlineData(true, 0.8f, 0.5f, 0.5f, 0.2f)]
    [InlineData(true, 1f, 0.25f, 1f, 0.25f)]
    [InlineData(false, 0.5f, 0.5f, 0.4f, 0.1f)]
    [InlineData(false, 0f, 1f, 1f, 0f)]
    public void TheVoiceGetsTheProfileVolumeTimesTheOwnVolumeTimesTheMixerChannel(
        bool music, float profile, float own, float mixer, float expected)
    {
        if (music)
        {
            SoundManager.globalMusicVolume = profile;
            host.Runtime.Mixer.MusicVolume = mixer;
            SoundManager.PlayMusic(Song, own, loop: true, persist: true, 0f, 0f);
        }
        else
        {
            SoundManager.globalSoundsVolume = profile;
            host.Runtime.Mixer.EffectsVolume = mixer;
            SoundManager.PlaySound(Click, own);
        }

        host.RunFrames(1);

        // The three factors are multiplied: 0.8 × 0.5 × 0.5 = 0.2 for the first music row and 0.5
        // × 0.5 × 0.4 = 0.1 for the first effect row.
        Assert.Equal(expected, backend.Volumes[1], Tolerance);
    }

    [Fact]
    public void TheMusicVolumeSilencesAndRestoresPlayingMusicFromTheNextFrame()
    {
        SoundManager.PlayMusic(Song, 0.6f, loop: true, persist: true, 0f, 0f);
        host.RunFrames(1);

        SoundManager.globalMusicVolume = 0f;
        host.RunFrames(1);
        Assert.Equal(0f, backend.Volumes[1]);
        // Volume zero mutes the voice without stopping it, which is why raising the volume again
        // brings the same voice back.
        Assert.True(backend.IsPlaying(1));

        SoundManager.globalMusicVolume = 1f;
        host.RunFrames(1);
        Assert.Equal(0.6f, backend.Volumes[1], Tolerance);
    }

    [Fact]
    public void AFadeInRisesOnRealTimeWhileTheGameIsPaused()
    {
        // With a time scale of zero a fade counted in game time would never advance.
        host.Runtime.Time.TimeScale = 0f;
        SoundManager.PlayMusic(Song, 0.8f, loop: true, persist: true, fadeInSeconds: 1f, fadeOutSeconds: 0f);

        host.RunSeconds(0.5);
        // Half of a one-second fade to 0.8 is 0.4. The wide tolerance allows for frame
        // granularity: a frame of 1/60 second moves the volume by about 0.013.
        Assert.Equal(0.4f, backend.Volumes[1], 0.02f);

        host.RunSeconds(0.6);
        // After 1.1 seconds the fade is over and the volume must equal the target exactly, with no
        // overshoot.
        Assert.Equal(0.8f, backend.Volumes[1]);
        host.RunSeconds(1);
        Assert.Equal(0.8f, backend.Volumes[1]);
    }

    /// <summary>
    /// A zero length with a zero first frame would make elapsed time over length 0/0, and a
    /// negative length would give a meaningless ratio, so neither may reach the volume.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 1f / 60f)]
    [InlineData(-1f, 0f)]
    public void ANoLengthFadeGivesTheFullVolumeInTheFirstFrame(float fadeInSeconds, float firstFrameDelta)
    {
        SoundManager.PlayMusic(Song, 0.7f, loop: true, persist: true, fadeInSeconds, 0f);

        host.FrameDelta = firstFrameDelta;
        host.RunFrames(1);

        Assert.Equal(0.7f, backend.Volumes[1]);
    }

    [Fact]
    public void PlayingTheSameMusicAgainAddsASecondMusicAndLeavesTheFirstAsItWas()
    {
        int first = SoundManager.PlayMusic(Song, 0.5f, loop: true, persist: true, 0f, 0f);
        host.RunFrames(1);

        // The 2-second fade-out belongs to the second music; the first must keep its volume and go
        // on without fading.
        int second = SoundManager.PlayMusic(Song, 0.9f, loop: true, persist: true, 0f, 2f);
        host.RunFrames(1);

        Assert.Equal(first + 1, second);
        Assert.Equal(0.5f, backend.Volumes[1], Tolerance);
        Assert.Equal(0.9f, backend.Volumes[2], Tolerance);
        Assert.Equal(2, SourcesOnManager());
    }

    [Fact]
    public void TwoEffectsOfOneClipInAFrameOverlapWithConsecutiveIds()
    {
        int first = SoundManager.PlaySound(Click);
        int second = SoundManager.PlaySound(Click, 1f);
        host.RunFrames(1);

        Assert.Equal(first + 1, second);
        Assert.True(backend.IsPlaying(1));
        Assert.True(backend.IsPlaying(2));
        Assert.Equal(backend.Volumes[1], backend.Volumes[2]);
    }

    [Fact]
    public void AFinishedEffectLosesItsSourceInTheFrameAfterItEnds()
    {
        SoundManager.PlaySound(Blip);
        // Runs just long enough for the clip to end. The voice has stopped, but its source is
        // removed only by the next frame's update.
        host.RunSeconds(0.1);
        Assert.False(backend.IsPlaying(1));
        Assert.Equal(1, SourcesOnManager());

        host.RunFrames(1);

        Assert.Equal(0, SourcesOnManager());
    }

    [Fact]
    public void AMissingClipIsLoggedAndItsSoundGoesInTheNextFrame()
    {
        // A null clip still uses up an id, as the last check shows, but no voice ever reaches the
        // backend.
        int id = SoundManager.PlaySound(null);

        Assert.Equal(["Sound Manager: Audio clip is null, cannot play music"], host.Log.Errors);
        Assert.Empty(backend.Volumes);
        host.RunFrames(2);
        Assert.Equal(0, SourcesOnManager());
        Assert.Equal(id + 1, SoundManager.PlaySound(Click));
    }

    [Fact]
    public void TheManagerLivesOnAnObjectOfItsOwnThatOutlivesSceneLoads()
    {
        LoadScene("menu");
        SoundManager manager = SoundManager.Instance;

        LoadScene("game");

        Assert.False(manager.IsDestroyed);
        Assert.Same(manager, SoundManager.Instance);
    }

    [Fact]
    public void SynthesizedClipsAreMadeOnceAndShared()
    {
        AudioClip click = SoundClips.Get(SynthSound.Click);

        Assert.Same(click, SoundClips.Get(SynthSound.Click));
        Assert.Equal("click", click.Name);
        Assert.NotEqual(0, click.Samples.Length);
    }

    /// <summary>
    /// Runs one frame after the request so that the scene change has happened when the caller
    /// continues.
    /// </summary>
    private void LoadScene(string name)
    {
        Assert.True(host.Runtime.Scenes.Load(name));
        host.RunFrames(1);
    }

    private int SourcesOnManager()
    {
        int count = 0;
        foreach (Behaviour behaviour in SoundManager.Instance.Node.Behaviours)
        {
            // A destroyed source that is still listed on the node isn't counted.
            if (behaviour is AudioSource && !behaviour.IsDestroyed)
            {
                count++;
            }
        }

        return count;
    }
}
