using System.Buffers;
using System.Buffers.Text;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Writes the profile in the save file's format into buffers it keeps, so a save once a game day leaves no copies of
/// the whole profile behind; the text is the one <see cref="SaveFileFormat.Encode"/> gives.
/// </summary>
public sealed class SaveEncoder
{
    private readonly ArrayBufferWriter<byte> json = new();
    private byte[] text = [];

    /// <summary>The encoded profile as ASCII bytes, valid until the next call.</summary>
    public ReadOnlySpan<byte> Encode(GameData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        json.ResetWrittenCount();
        SavedJson.SerializeUtf8(data, json);
        int length = Base64.GetMaxEncodedToUtf8Length(json.WrittenCount);
        if (text.Length < length)
        {
            text = new byte[Math.Max(length, text.Length * 2)];
        }

        Base64.EncodeToUtf8(json.WrittenSpan, text, out _, out int written);
        return text.AsSpan(0, written);
    }
}
