using System.Globalization;

namespace orvanta;

/// <summary>
/// The profile's 64-bit form of a moment: a local moment has bit 63 set and holds its UTC ticks in bits 0 to 61
/// (a negative tick count plus 2^62), as <see cref="DateTime.ToBinary"/> writes it; 0 is no moment.
/// </summary>
public static class DateValue
{
    public static long ToLong(DateTime date)
    {
        if (date == default)
        {
            return 0;
        }

        // Every stored moment is local; a UTC moment is converted and an unspecified one taken as local.
        DateTime local = date.Kind == DateTimeKind.Utc ? date.ToLocalTime() : DateTime.SpecifyKind(date, DateTimeKind.Local);
        return local.ToBinary();
    }

    /// <summary>The local moment of <paramref name="value"/>; a value that is no moment gives <see cref="DateTime.MinValue"/>.</summary>
    public static DateTime ToDate(long value)
    {
        if (value == 0)
        {
            return DateTime.MinValue;
        }

        DateTime date;
        try
        {
            date = DateTime.FromBinary(value);
        }
        catch (ArgumentException)
        {
            // A damaged file must not stop the game; the moment is treated as absent.
            return DateTime.MinValue;
        }

        return date.Kind == DateTimeKind.Utc ? date.ToLocalTime() : date;
    }

    /// <summary>The decimal text in which the daily bonus keeps its moment.</summary>
    public static string ToText(DateTime date) => ToLong(date).ToString(CultureInfo.InvariantCulture);

    /// <summary>The moment of a decimal text written by <see cref="ToText"/>; text that is no number gives <see cref="DateTime.MinValue"/>.</summary>
    public static DateTime ToDate(string? text) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value) ? ToDate(value) : DateTime.MinValue;
}
