/*
 * Checks AudioSource and AudioMixer: how long sounds play, the volume each voice gets, and fading,
 * pausing and one-shots. The tests run frames on a TestHost whose RecordingAudioBackend keeps time
 * without making sound and records what each voice was given. A recorded volume stays until the
 * backend is told to stop the voice, so an empty record also shows that ended voices are stopped.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Audio;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// The times in these tests are chosen to fall on either side of this half second.
    /// </summary>
    private static readonly AudioClip Blip = new("blip", 0.5f);

    private readonly RecordingAudioBackend backend = new();
    /// <summary>
    /// Set in the constructor because a field initialiser cannot read the backend field.
    /// </summary>
    private readonly TestHost host;

    public AudioSourceTests()
    {
        host = new TestHost(audio: backend);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ASoundPlaysForItsClipsLengthUnlessItLoops(bool loop, bool playingAfterwards)
    {
        AudioSource source = Source();
        source.Loop = loop;
        source.Play();

        // The two runs add up to 0.55 seconds, just past the clip's end.
        host.RunSeconds(0.45);
        Assert.True(source.IsPlaying);
        host.RunSeconds(0.1);
        Assert.Equal(playingAfterwards, source.IsPlaying);
        host.RunSeconds(1);
        Assert.Equal(playingAfterwards, source.IsPlaying);
        Assert.Equal(playingAfterwards ? 1 : 0, backend.Volumes.Count);
    }

    [Fact]
    public void TheSilentBackendEndsSoundsOnTimeByItself()
    {
        using var silent = new TestHost();
        AudioSource source = silent.Runtime.CreateNode("speaker").Add<AudioSource>();
        source.Clip = Blip;
        source.Play();

        int frames = silent.RunUntil(() => !source.IsPlaying, maxFrames: 120);

        // Half a second is about thirty frames at sixty a second; one frame either way allows for
        // rounding and for when the end is noticed.
        Assert.InRange(frames, 29, 31);
    }

    /// <summary>
    /// Only the source's own channel counts: 0.5 * 0.4 = 0.2 for effects and 0.5 * 0.25 = 0.125 for
    /// music.
    /// </summary>
    [Theory]
    [InlineData(AudioChannel.Effects, 0.5f, 0.4f, 0.8f, 0.2f)]
    [InlineData(AudioChannel.Music, 0.5f, 1f, 0.25f, 0.125f)]
    [InlineData(AudioChannel.Music, 0f, 1f, 1f, 0f)]
    public void TheVoiceGetsTheSourceVolumeTimesItsChannelVolume(AudioChannel channel, float own, float effects, float music, float expected)
    {
        AudioSource source = Source();
        source.Channel = channel;
        source.Volume = own;
        source.Play();
        host.RunFrames(1);
        // The mixer changes after the voice has started, so the new volume must reach a sound that
        // is already playing.
        host.Runtime.Mixer.EffectsVolume = effects;
        host.Runtime.Mixer.MusicVolume = music;
        host.RunFrames(1);

        int voice = Assert.Single(backend.Volumes.Keys);
        Assert.Equal(channel, backend.Channels[voice]);
        Assert.Equal(expected, backend.Volumes[voice], 1e-5f);
    }

    [Fact]
    public void AFadeRunsOnRealTimeWhileTheGameIsPaused()
    {
        AudioSource music = Source();
        music.Channel = AudioChannel.Music;
        music.Loop = true;
        music.Volume = 0f;
        host.Runtime.Mixer.MusicVolume = 0.5f;
        music.Play();
        host.Runtime.Time.TimeScale = 0f;

        music.Fade(0.8f, 1f);
        host.RunSeconds(0.5);
        Assert.True(music.IsFading);
        // Half of a one-second fade from 0 to 0.8 is about 0.4; the range leaves room for frame
        // steps.
        Assert.InRange(music.Volume, 0.3f, 0.5f);

        host.RunSeconds(0.6);
        Assert.False(music.IsFading);
        Assert.Equal(0.8f, music.Volume);
        // The voice gets 0.8 times the music volume of 0.5.
        Assert.Equal(0.4f, backend.Volumes[Assert.Single(backend.Volumes.Keys)], 1e-5f);

        music.Fade(0f, 0.5f);
        host.RunSeconds(0.6);
        Assert.Equal(0f, music.Volume);
        // Fading to silence leaves the source playing; it does not stop it.
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void APausedSoundKeepsItsPlaceUntilResumed()
    {
        AudioSource source = Source();
        source.Play();
        host.RunSeconds(0.3);
        source.Pause();
        Assert.False(source.IsPlaying);

        // The paused second is longer than the clip, so it would end the sound if it counted.
        host.RunSeconds(1);
        Assert.True(source.IsPaused);
        source.Resume();
        host.RunSeconds(0.1);
        Assert.True(source.IsPlaying);
        // Played time is now 0.3 + 0.1 + 0.15 = 0.55 seconds, past the end.
        host.RunSeconds(0.15);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PlayingAgainRestartsAndDisablingStops()
    {
        AudioSource source = Source();
        source.Play();
        host.RunSeconds(0.4);
        source.Play();
        // Without a restart the sound would have ended, since 0.4 + 0.4 is more than 0.5.
        host.RunSeconds(0.4);
        Assert.True(source.IsPlaying);
        // The restart also stops the earlier voice, so one remains rather than two overlapping.
        Assert.Single(backend.Volumes);

        source.Enabled = false;
        Assert.False(source.IsPlaying);
        Assert.Empty(backend.Volumes);
        // Play on a disabled source does nothing.
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PlayOnEnablePlaysEachTimeTheNodeComesBack()
    {
        var template = new Template("speaker", root =>
        {
            var source = root.Add<AudioSource>();
            source.Clip = Blip;
            source.PlayOnEnable = true;
        });
        AudioSource source = host.Runtime.Instantiate(template).Get<AudioSource>()!;
        // The sound starts within Instantiate itself, before any frame runs.
        Assert.True(source.IsPlaying);

        host.RunSeconds(1);
        Assert.False(source.IsPlaying);
        source.Node.SetActive(false);
        source.Node.SetActive(true);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void OneShotsPlayTogetherAtTheirVolumeTimesTheEffectsVolume()
    {
        AudioMixer mixer = host.Runtime.Mixer;
        mixer.EffectsVolume = 0.5f;
        // Each one-shot gets a voice of its own; this one plays at 0.6 * 0.5 = 0.3, the others at
        // the full 0.5.
        int first = mixer.PlayOneShot(Blip, 0.6f);
        host.RunSeconds(0.2);
        int second = mixer.PlayOneShot(Blip);
        int third = mixer.PlayOneShot(Blip);
        host.RunFrames(1);

        Assert.True(mixer.IsPlaying(first) && mixer.IsPlaying(second) && mixer.IsPlaying(third));
        Assert.Equal(0.3f, backend.Volumes[first], 1e-5f);
        Assert.Equal(0.5f, backend.Volumes[second], 1e-5f);

        mixer.Stop(third);
        Assert.False(mixer.IsPlaying(third));
        // The first voice has now run for over 0.55 seconds, the second for only about 0.37.
        host.RunSeconds(0.35);
        Assert.False(mixer.IsPlaying(first));
        Assert.True(mixer.IsPlaying(second));
        host.RunSeconds(0.2);
        Assert.Empty(backend.Volumes);
    }

    private AudioSource Source()
    {
        AudioSource source = host.Runtime.CreateNode("speaker").Add<AudioSource>();
        source.Clip = Blip;
        return source;
    }
}
