namespace Orvanta.Engine;

/// <summary>An effect started by <see cref="AudioMixer.PlayOneShot"/>: its voice and its own volume.</summary>
internal readonly record struct OneShot(int Voice, float Volume);
