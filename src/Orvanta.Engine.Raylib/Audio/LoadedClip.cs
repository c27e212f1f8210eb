using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// A clip in Raylib's hands: a sound that effect voices alias, and the WAV file kept in native memory, where
/// streams read it from for as long as they play.
/// </summary>
internal sealed unsafe class LoadedClip : IDisposable
{
    public LoadedClip(AudioClip clip)
    {
        byte[] wav = WavEncoder.Encode(clip.Samples.Span, clip.SampleRate);
        Wave wave = LoadWaveFromMemory(".wav", wav);
        Sound = LoadSoundFromWave(wave);
        UnloadWave(wave);
        Size = wav.Length;
        File = (byte*)NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>(File, wav.Length));
    }

    public Sound Sound { get; }

    public byte* File { get; private set; }

    public int Size { get; }

    public void Dispose()
    {
        UnloadSound(Sound);
        NativeMemory.Free(File);
        File = null;
    }
}
