/*
 * Init and UpdateParameter open the base class's seeding and glide to callers, while Format
 * supplies the text.
 */
using Helpers;

namespace orvanta;

/// <summary>A parameter in full, its thousands grouped by spaces.</summary>
public sealed class ParameterViewerInt : ParameterViewer
{
    public void Init() => Start();

    public void UpdateParameter() => Step();

    protected override int Format(long value, Span<char> destination)
    {
        if (value >= 0)
        {
            return StringParser.WriteMoneyStringFormat(value, destination);
        }

        "- ".CopyTo(destination);
        // The sign fills two chars, so -1500 is written as 1500 from index 2 and the count
        // includes both.
        return 2 + StringParser.WriteMoneyStringFormat(-value, destination[2..]);
    }
}
