/*
 * Produces a repeatable sequence of damaged texts from one valid save, which is Base64 over UTF-8
 * JSON. Create decodes the save once and cycles through Kinds: some kinds damage the Base64 text
 * itself, others damage the JSON and encode it again, so the damage gets past the decoder. One
 * seeded Random is handed to the helpers in turn, so an added or reordered draw changes the cases
 * that follow.
 */
using System.Text;

namespace Orvanta.Tests.Game.Foundation.Profile;

/// <summary>Deterministic damage to a valid save file's text, of the kinds a disk, a crash or a hand edit cause.</summary>
internal static class SaveFileMutations
{
    /// <summary>
    /// Spliced into the JSON as they stand, so strings carry their own quotes. -9223372036854775809
    /// is one below long.MinValue, 9223372036854775807 is long.MaxValue itself, and 1e400 is beyond
    /// double.
    /// </summary>
    private static readonly string[] WrongValues =
    [
        "\"text\"", "[]", "[1,\"a\"]", "{}", "{\"a\":1}", "null", "true", "-1", "1.5", "1e400", "-1e400",
        "99999999999999999999999999", "-9223372036854775809", "9223372036854775807", "\"\\ud800\"",
    ];

    /// <summary>
    /// These names must match the switch labels in Create. Only "truncated JSON" relies on the
    /// default arm, and a name without a label would land there too.
    /// </summary>
    private static readonly string[] Kinds =
    [
        "truncated text", "flipped characters", "flipped JSON bytes", "wrong Base64", "wrong JSON types", "huge numbers",
        "truncated JSON",
    ];

    /// <summary>
    /// Runs lazily: valid is decoded on the first step, and enumerating again restarts from the
    /// seed.
    /// </summary>
    public static IEnumerable<(string Kind, string Text)> Create(string valid, int count, int seed)
    {
        var random = new Random(seed);
        string json = Encoding.UTF8.GetString(Convert.FromBase64String(valid));
        for (int i = 0; i < count; i++)
        {
            // With seven kinds, a count of 7 covers each once; the eighth text (i = 7) is
            // "truncated text" again.
            string kind = Kinds[i % Kinds.Length];
            string text = kind switch
            {
                "truncated text" => valid[..random.Next(valid.Length)],
                "flipped characters" => FlipCharacters(valid, random),
                "flipped JSON bytes" => Convert.ToBase64String(FlipBytes(Encoding.UTF8.GetBytes(json), random)),
                "wrong Base64" => WrongBase64(valid, random),
                "wrong JSON types" => Encode(ReplaceScalar(json, WrongValues[random.Next(WrongValues.Length)], random)),
                "huge numbers" => Encode(ReplaceScalar(json, HugeNumber(random), random)),
                _ => Encode(json[..random.Next(json.Length)]),
            };
            yield return (kind, text);
        }
    }

    private static string Encode(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    private static string FlipCharacters(string text, Random random)
    {
        char[] chars = text.ToCharArray();
        // The upper bound is exclusive, so one to three positions are drawn, and the same one may
        // come up twice.
        for (int n = random.Next(1, 4); n > 0; n--)
        {
            chars[random.Next(chars.Length)] = (char)random.Next(32, 127);
        }

        return new string(chars);
    }

    private static byte[] FlipBytes(byte[] bytes, Random random)
    {
        for (int n = random.Next(1, 4); n > 0; n--)
        {
            // Flips a single bit in place. The result may not be valid UTF-8, so Create encodes
            // these bytes directly instead of going through a string.
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        }

        return bytes;
    }

    private static string WrongBase64(string text, Random random) => random.Next(4) switch
    {
        0 => text.Insert(random.Next(text.Length), "!"),
        1 => text.TrimEnd('=') + "A",
        2 => text.Insert(random.Next(text.Length), "===="),
        _ => "data:" + text,
    };

    /// <summary>
    /// long.MaxValue has 19 digits and starts with 9223, so even the shortest run of 19 nines
    /// overflows it. 1e39 is already past float, and exponents from 309 are past double.
    /// </summary>
    private static string HugeNumber(Random random) => random.Next(3) switch
    {
        0 => new string('9', random.Next(19, 400)),
        1 => "-" + new string('9', random.Next(19, 400)),
        _ => "1e" + random.Next(39, 5000),
    };

    // Replaces one scalar value, found after a random colon, with another JSON value.
    private static string ReplaceScalar(string json, string replacement, Random random)
    {
        for (int attempt = 0; attempt < 50; attempt++)
        {
            int colon = json.IndexOf(':', random.Next(json.Length));
            // A start after the last colon finds nothing, and an object or array is not a scalar;
            // both cost one attempt and draw again.
            if (colon < 0 || json[colon + 1] is '{' or '[')
            {
                continue;
            }

            // The value ends at the next comma or closing bracket: in {"a":5,"b":1} the colon is
            // at 4 and the end at 6, so null gives {"a":null,"b":1}.
            int end = json.IndexOfAny([',', '}', ']'], colon + 1);
            return string.Concat(json.AsSpan(0, colon + 1), replacement, json.AsSpan(end));
        }

        // After 50 misses the replacement becomes the value of PlayerData, and its old object
        // moves under the key "x" to keep the JSON well formed.
        return json.Replace("\"PlayerData\":{", "\"PlayerData\":" + replacement + ",\"x\":{", StringComparison.Ordinal);
    }
}
