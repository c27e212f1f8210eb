using System.Globalization;

namespace Helpers;

/// <summary>The number, time and date texts of the labels.</summary>
public static class StringParser
{
    private const long MillisecondsPerDay = 86_400_000;

    // A hundred thousand years: more than any timer, and far inside a long.
    private const long MaxMilliseconds = 100_000L * 365 * MillisecondsPerDay;

    private static readonly NumberFormatInfo SpaceGroups = NumberFormatInfo.ReadOnly(new NumberFormatInfo { NumberGroupSeparator = " " });

    /// <summary>
    /// <paramref name="t"/> seconds as "2d 03h 04m 05s" from one day on, "1h 02m 05s" from one hour on, else
    /// "02m 05s", or "02m 05s 50ms" (hundredths) with <paramref name="isNeedMilli"/>. Spans beyond what a label can
    /// hold read as the longest one; negative times are not clamped.
    /// </summary>
    public static string GetTimeString(float t, bool isNeedMilli = false)
    {
        double milliseconds = Math.Round(t * 1000d, MidpointRounding.AwayFromZero);
        if (milliseconds >= MillisecondsPerDay)
        {
            long span = milliseconds >= MaxMilliseconds ? MaxMilliseconds : (long)milliseconds;
            return string.Format(
                CultureInfo.InvariantCulture,
                "{0:0}d {1:D2}h {2:D2}m {3:D2}s",
                span / MillisecondsPerDay,
                span / 3_600_000 % 24,
                span / 60_000 % 60,
                span / 1000 % 60);
        }

        long total = (long)milliseconds;
        long hours = total / 3_600_000;
        long minutes = total / 60_000 % 60;
        long seconds = total / 1000 % 60;
        if (hours > 0)
        {
            return string.Format(CultureInfo.InvariantCulture, "{0:0}h {1:D2}m {2:D2}s", hours, minutes, seconds);
        }

        return isNeedMilli
            ? string.Format(CultureInfo.InvariantCulture, "{0:D2}m {1:D2}s {2:D2}ms", minutes, seconds, total % 1000 / 10)
            : string.Format(CultureInfo.InvariantCulture, "{0:D2}m {1:D2}s", minutes, seconds);
    }

    /// <summary>The digits grouped in threes by spaces: 1234567 reads "1 234 567", 0 reads "0".</summary>
    public static string GetMoneyStringFormat(long money) => money.ToString("#,0", SpaceGroups);

    /// <summary>The <see cref="GetMoneyStringFormat"/> text written without allocating; the count of chars written.</summary>
    public static int WriteMoneyStringFormat(long money, Span<char> destination)
    {
        money.TryFormat(destination, out int written, "#,0", SpaceGroups);
        return written;
    }

    /// <summary>The <see cref="GetFloatFormat"/> text written without allocating; the count of chars written.</summary>
    public static int WriteFloatFormat(float value, Span<char> destination)
    {
        value.TryFormat(destination, out int written, "F1", CultureInfo.InvariantCulture);
        return written;
    }

    /// <summary>One digit after the point: 5 reads "5.0".</summary>
    public static string GetFloatFormat(float value) => value.ToString("F1", CultureInfo.InvariantCulture);

    /// <summary>The calendar day of <paramref name="newDate"/> in the device culture's short date form.</summary>
    public static string GetDate(DateTime newDate) => newDate.Date.ToString("d", CultureInfo.CurrentCulture);

    /// <summary>The calendar day of a saved date value; "" when the value is not a valid date.</summary>
    public static string GetDate(long date)
    {
        DateTime moment;
        try
        {
            moment = DateTime.FromBinary(date);
        }
        catch (ArgumentException)
        {
            return string.Empty;
        }

        return GetDate(moment);
    }
}
