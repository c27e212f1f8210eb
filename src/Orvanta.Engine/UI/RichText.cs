/*
 * Turns tagged label text into spans of one style each. Parse walks the text once and offers each
 * stretch between angle brackets to ParseState, which either takes it as a tag or leaves it to be
 * added as text. ParseState holds the open colours and links as stacks and bold as a depth, and
 * gathers text until a tag is accepted. Flush then closes that text into a span under the style in
 * force so far, so it has to run before the style changes and once more at the end.
 */
using System.Globalization;
using System.Text;

namespace Orvanta.Engine;

/// <summary>
/// Parses the rich-text tags labels understand: &lt;color=#RRGGBB&gt;, &lt;color=#RRGGBBAA&gt; (also #RGB, #RGBA,
/// quoted, or a colour name), the short &lt;#RRGGBB&gt;, &lt;b&gt;, &lt;link="id"&gt; or &lt;link=id&gt;, and their
/// closing tags. Tags nest; an unclosed tag lasts to the end; a stray closing tag is dropped; any other tag stays
/// as text.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Names match in any letter case; a name missing here makes its colour tag stay as text.
    /// </summary>
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = new Color(1f, 0f, 0f),
        ["green"] = new Color(0f, 1f, 0f),
        ["blue"] = new Color(0f, 0f, 1f),
        ["yellow"] = new Color(1f, 1f, 0f),
        ["orange"] = Color.FromBytes(255, 128, 0),
        ["purple"] = Color.FromBytes(160, 32, 240),
    };

    /// <summary>Splits the text into spans of one style each, starting from the label's own colour and weight.</summary>
    public static IReadOnlyList<TextSpan> Parse(string text, Color baseColor, bool baseBold)
    {
        ArgumentNullException.ThrowIfNull(text);
        var state = new ParseState(baseColor, baseBold);
        int i = 0;
        while (i < text.Length)
        {
            // The candidate runs to the nearest '>', and -1 means there is none, so the '<' is
            // plain text.
            int close = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            if (close > i && state.Apply(text.AsSpan(i + 1, close - i - 1)))
            {
                i = close + 1;
                continue;
            }

            // Only one character is taken after a refused tag, so a real tag inside the refused
            // stretch is still found: in "1 < 2 <b>x", the first '<' becomes text and "<b>" is
            // tried later.
            state.Append(text[i]);
            i++;
        }

        // Text after the last accepted tag is still pending here and would be lost without this.
        state.Flush();
        return state.Spans;
    }

    /// <summary>The colour of a tag value: #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a name.</summary>
    public static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        if (value.Length > 0 && value[0] == '#')
        {
            return TryParseHex(value[1..], out color);
        }

        return Named.TryGetValue(value.ToString(), out color);
    }

    private static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        // The hex style refuses signs, spaces and a "0x" prefix. The number alone does not tell
        // how many digits were written, so the length picks the format below.
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            return false;
        }

        switch (hex.Length)
        {
            case 3:
            case 4:
                int digits = hex.Length;
                // Digit 0 is the leftmost. Multiplying by 17 doubles a hex digit: in #F80 the
                // middle 8 becomes 136, which is 0x88.
                byte Digit(int index) => (byte)(((value >> ((digits - 1 - index) * 4)) & 0xF) * 17);
                color = Color.FromBytes(Digit(0), Digit(1), Digit(2), digits == 4 ? Digit(3) : (byte)255);
                return true;
            case 6:
                // Each cast keeps the low eight bits of the shifted value, so FF8000 gives 255,
                // 128 and 0.
                color = Color.FromBytes((byte)(value >> 16), (byte)(value >> 8), (byte)value);
                return true;
            case 8:
                color = Color.FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Strips one pair of matching quotes; a lone quote or a mismatched pair is left in the value.
    /// </summary>
    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
        value.Length >= 2 && value[0] == value[^1] && (value[0] == '"' || value[0] == '\'') ? value[1..^1] : value;

    private sealed class ParseState(Color baseColor, bool baseBold)
    {
        /// <summary>
        /// The base colour at index 0 is never popped, so the last entry can be read at any time.
        /// </summary>
        private readonly List<Color> colors = [baseColor];
        private readonly List<string> links = [];
        private readonly StringBuilder pending = new();
        /// <summary>
        /// A depth rather than a flag, so that an inner closing tag leaves the outer bold on.
        /// </summary>
        private int boldDepth = baseBold ? 1 : 0;

        public List<TextSpan> Spans { get; } = [];

        public void Append(char character) => pending.Append(character);

        /// <summary>Applies a tag's content; false when it is not a tag of ours and so stays as text.</summary>
        public bool Apply(ReadOnlySpan<char> tag)
        {
            if (tag.Equals("b", StringComparison.OrdinalIgnoreCase))
            {
                Flush();
                boldDepth++;
                return true;
            }

            if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase))
            {
                Flush();
                // The floor keeps a bold label bold: from depth 1, a stray closing tag gives
                // max(1, 0) = 1.
                boldDepth = Math.Max(baseBold ? 1 : 0, boldDepth - 1);
                return true;
            }

            if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
            {
                Flush();
                Pop(colors, keep: 1);
                return true;
            }

            if (tag.Equals("/link", StringComparison.OrdinalIgnoreCase))
            {
                Flush();
                Pop(links, keep: 0);
                return true;
            }

            if (tag.Length > 0 && tag[0] == '#')
            {
                return PushColor(tag);
            }

            if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
            {
                return PushColor(Unquote(tag["color=".Length..]));
            }

            if (tag.StartsWith("link=", StringComparison.OrdinalIgnoreCase))
            {
                ReadOnlySpan<char> id = Unquote(tag["link=".Length..]);
                // An empty id is refused before the flush, so the tag stays as text and no link
                // opens.
                if (id.IsEmpty)
                {
                    return false;
                }

                Flush();
                links.Add(id.ToString());
                return true;
            }

            return false;
        }

        public void Flush()
        {
            if (pending.Length == 0)
            {
                return;
            }

            var span = new TextSpan(pending.ToString(), colors[^1], boldDepth > 0, links.Count > 0 ? links[^1] : null);
            pending.Clear();
            // With the text made equal, the comparison covers only colour, weight and link. Equal
            // neighbours are joined, so "a<b></b>b" ends as the single span "ab".
            if (Spans.Count > 0 && Spans[^1] with { Text = span.Text } == span)
            {
                Spans[^1] = span with { Text = Spans[^1].Text + span.Text };
                return;
            }

            Spans.Add(span);
        }

        private static void Pop<T>(List<T> stack, int keep)
        {
            if (stack.Count > keep)
            {
                stack.RemoveAt(stack.Count - 1);
            }
        }

        private bool PushColor(ReadOnlySpan<char> value)
        {
            if (!TryParseColor(value, out Color color))
            {
                return false;
            }

            // Flushing waits until the colour has parsed, so a refused tag changes neither the
            // spans nor the stack.
            Flush();
            colors.Add(color);
            return true;
        }
    }
}
