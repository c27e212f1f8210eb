/*
 * Pins the exact texts for times, money, decimals, shortened big numbers and calendar days, and
 * the rounding to a step. Each row of the large theory names a format and gives its input as text;
 * Format parses that with the invariant culture and calls the matching helper. The short notation
 * has two routes, the label's text and the buffer writer, and these must agree. The date test
 * swaps the current culture, so it has to put the old one back.
 */
using System.Globalization;
using Helpers;

namespace Orvanta.Tests.Game.Foundation;

public sealed class FormatTests
{
    /// <summary>
    /// Points the rows fix: 59.9996 seconds carry over into a full minute, and the "ms" part holds
    /// two digits, so 0.123 gives 12, and is left out once hours appear. The short notation cuts
    /// instead of rounding (1999 is 1.99K), shows at most three digits, and drops the minus from a
    /// thousand upwards, though −999 keeps it. From 10^15 on come letter pairs, AA and then AB a
    /// thousand times higher; there a fraction that cuts to zero disappears, so 1.001 gives 1AA
    /// while 1000 still gives 1.00K.
    /// </summary>
    [Theory]
    [InlineData("time", "3725", "1h 02m 05s")]
    [InlineData("time", "36000", "10h 00m 00s")]
    [InlineData("time", "3600", "1h 00m 00s")]
    [InlineData("time", "3599", "59m 59s")]
    [InlineData("time", "90000", "1d 01h 00m 00s")]
    [InlineData("time", "86400", "1d 00h 00m 00s")]
    [InlineData("time", "0", "00m 00s")]
    [InlineData("time", "59.9996", "01m 00s")]
    [InlineData("time", "-65", "-01m -05s")]
    [InlineData("time ms", "65.5", "01m 05s 50ms")]
    [InlineData("time ms", "0.123", "00m 00s 12ms")]
    [InlineData("time ms", "3725", "1h 02m 05s")]
    [InlineData("money", "0", "0")]
    [InlineData("money", "999", "999")]
    [InlineData("money", "1000", "1 000")]
    [InlineData("money", "1234567", "1 234 567")]
    [InlineData("money", "1000000", "1 000 000")]
    [InlineData("money", "-1234", "-1 234")]
    [InlineData("money", "9223372036854775807", "9 223 372 036 854 775 807")]
    [InlineData("float", "5", "5.0")]
    [InlineData("float", "1.26", "1.3")]
    [InlineData("float", "0.04", "0.0")]
    [InlineData("float", "1234.5678", "1234.6")]
    [InlineData("round by", "25/10", "20")]
    [InlineData("round by", "35/10", "40")]
    [InlineData("round by", "26/10", "30")]
    [InlineData("round by", "5/2", "4")]
    [InlineData("round by", "3/2", "4")]
    [InlineData("round by", "-25/10", "-20")]
    [InlineData("short", "0", "0")]
    [InlineData("short", "999", "999")]
    [InlineData("short", "-999", "-999")]
    [InlineData("short", "1000", "1.00K")]
    [InlineData("short", "1234", "1.23K")]
    [InlineData("short", "1999", "1.99K")]
    [InlineData("short", "12345", "12.3K")]
    [InlineData("short", "100000", "100K")]
    [InlineData("short", "123456", "123K")]
    [InlineData("short", "1234567", "1.23M")]
    [InlineData("short", "1000000000", "1.00B")]
    [InlineData("short", "15000000000000", "15.0T")]
    [InlineData("short", "999999999999999", "999T")]
    [InlineData("short", "-12345", "12.3K")]
    [InlineData("short", "1000000000000000", "1AA")]
    [InlineData("short", "1001000000000000", "1AA")]
    [InlineData("short", "1050000000000000", "1.05AA")]
    [InlineData("short", "1200000000000000", "1.20AA")]
    [InlineData("short", "10000000000000000", "10AA")]
    [InlineData("short", "11500000000000000", "11.5AA")]
    [InlineData("short", "123000000000000000", "123AA")]
    [InlineData("short", "1000000000000000000", "1AB")]
    [InlineData("short", "9223372036854775807", "9.22AB")]
    [InlineData("short", "-9223372036854775808", "9.22AB")]
    public void TextsReadLetterForLetter(string format, string input, string expected) =>
        Assert.Equal(expected, Format(format, input));

    // The counters write the short notation into a buffer each frame; it must read as the text the labels get.
    [Theory]
    [InlineData(0L)]
    [InlineData(-999L)]
    [InlineData(1234L)]
    [InlineData(-12345L)]
    [InlineData(999_999_999_999_999L)]
    [InlineData(1_050_000_000_000_000L)]
    [InlineData(123_000_000_000_000_000L)]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    public void TheShortNotationWrittenIntoABufferReadsAsTheText(long value)
    {
        // The longest text among these rows has six characters, as in 1.05AA, so eight are enough.
        Span<char> buffer = stackalloc char[8];

        int written = BigNumbers.BigInteger.WriteShort(value, buffer);

        Assert.Equal(new BigIntegerLabel { Value = value }.Short, buffer[..written].ToString());
    }

    [Fact]
    public void ThirtyTwoBitNumbersConvertToo()
    {
        // An int widens to the label's 64-bit value; 2,147,483,647 is cut to 2.14B, not rounded to
        // 2.15B. A label without a value reads as 0.
        var label = new BigIntegerLabel { Value = int.MaxValue };

        Assert.Equal("2.14B", label.Short);
        Assert.Equal("0", new BigIntegerLabel().Short);
    }

    [Fact]
    public void ADateValueReadsAsItsLocalCalendarDayInTheDeviceCulture()
    {
        // The expected texts hold only for the invariant culture, and the finally block restores
        // the old one even when an assertion fails.
        CultureInfo device = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            // ToBinary stores UTC ticks for a local time. Half a minute before midnight, a reader
            // that skipped the way back to local time would give 5 March in a zone west of UTC.
            var lateEvening = new DateTime(2026, 3, 4, 23, 59, 30, DateTimeKind.Local);
            Assert.Equal("03/04/2026", StringParser.GetDate(lateEvening.ToBinary()));
            Assert.Equal("03/04/2026", StringParser.GetDate(lateEvening));
            Assert.Equal("01/01/0001", StringParser.GetDate(0L));

            // A UTC-kind value with a tick count past the calendar's end cannot be a date.
            Assert.Equal(string.Empty, StringParser.GetDate(0x7FFF_FFFF_FFFF_FFFF));
        }
        finally
        {
            CultureInfo.CurrentCulture = device;
        }
    }

    /// <summary>
    /// An unknown format name throws, so a misspelt row fails instead of passing unchecked. Money
    /// and short numbers are parsed as long because a float would lose digits of the largest rows.
    /// </summary>
    private static string Format(string format, string input) => format switch
    {
        "time" => StringParser.GetTimeString(float.Parse(input, CultureInfo.InvariantCulture), isNeedMilli: false),
        "time ms" => StringParser.GetTimeString(float.Parse(input, CultureInfo.InvariantCulture), isNeedMilli: true),
        "money" => StringParser.GetMoneyStringFormat(long.Parse(input, CultureInfo.InvariantCulture)),
        "float" => StringParser.GetFloatFormat(float.Parse(input, CultureInfo.InvariantCulture)),
        "round by" => RoundBy(input),
        "short" => new BigIntegerLabel { Value = long.Parse(input, CultureInfo.InvariantCulture) }.Short,
        _ => throw new ArgumentOutOfRangeException(nameof(format), format, "No such format."),
    };

    private static string RoundBy(string input)
    {
        string[] parts = input.Split('/');
        // Input "25/10" means 25 rounded to a multiple of 10. Halves go to the even multiple: 2.5
        // becomes 2 and gives 20, 3.5 becomes 4 and gives 40, and −2.5 gives −20.
        int rounded = MathfExt.RoundBy(float.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
        return rounded.ToString(CultureInfo.InvariantCulture);
    }
}
