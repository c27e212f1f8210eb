using System.Diagnostics.CodeAnalysis;
using System.Text;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The save file's text: the standard Base64 of the UTF-8 bytes of the profile's compact JSON.
/// The chain of previous days is cut by <see cref="SavedJson.MaxDepth"/>: the run's last day sits two records
/// below the root, so it is written with the eight days before it, the last of them without its own previous day.
/// </summary>
public static class SaveFileFormat
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string Encode(GameData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return Encoding.ASCII.GetString(new SaveEncoder().Encode(data));
    }

    /// <summary>Reads a profile from the file's text; false, and no profile, when the text is not one.</summary>
    public static bool TryDecode(string? text, [NotNullWhen(true)] out GameData? data)
    {
        data = null;
        if (text is null)
        {
            return false;
        }

        try
        {
            data = SavedJson.Deserialize<GameData>(StrictUtf8.GetString(Convert.FromBase64String(text)));
            return true;
        }
        catch (Exception exception) when (exception is FormatException or DecoderFallbackException or SavedJsonException)
        {
            return false;
        }
    }
}
