using System.Text;

namespace Helpers;

/// <summary>Standard Base64 (RFC 4648, "=" padding, no line breaks) of UTF-8 text.</summary>
public static class Base64
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string Encode(string plainText) => Convert.ToBase64String(Encoding.UTF8.GetBytes(plainText));

    /// <exception cref="FormatException">The text is not Base64, or its bytes are not UTF-8.</exception>
    public static string Decode(string base64EncodedData)
    {
        byte[] bytes = Convert.FromBase64String(base64EncodedData);
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException exception)
        {
            throw new FormatException("The decoded bytes are not UTF-8 text.", exception);
        }
    }
}
