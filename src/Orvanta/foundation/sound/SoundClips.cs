using System.Collections.Concurrent;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The game's own clips where no recorded sound ships: each made once by the synthesizer and shared, since a clip
/// never changes.
/// </summary>
public static class SoundClips
{
    private static readonly ConcurrentDictionary<SynthSound, AudioClip> Clips = new();

    public static AudioClip Get(SynthSound sound) => Clips.GetOrAdd(sound, SoundSynth.Create);
}
