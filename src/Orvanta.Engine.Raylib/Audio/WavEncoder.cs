/*
 * Encode writes a 44-byte header and then the samples, with numbers little-endian as the format
 * requires. Empty input gives a header alone.
 */
using System.Buffers.Binary;

namespace Orvanta.Engine.Raylib;

/// <summary>Wraps 16-bit mono samples in a WAV file, the form Raylib reads sounds and streams from memory.</summary>
internal static class WavEncoder
{
    private const int HeaderSize = 44;

    public static byte[] Encode(ReadOnlySpan<short> samples, int sampleRate)
    {
        int dataSize = samples.Length * sizeof(short);
        var file = new byte[HeaderSize + dataSize];
        Span<byte> span = file;
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes: three samples make 6 data bytes, a
        // 50-byte file and a size of 42.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderSize - 8 + dataSize);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        // Bytes per second: with one channel of 2-byte samples, 44100 Hz gives 88200.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        for (int i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + (i * sizeof(short)))..], samples[i]);
        }

        return file;
    }
}
