/*
 * Checks how a DateTime is stored as a long or as decimal text, and read back. The expected layout
 * is that of DateTime.ToBinary for local times: the kind in the two top bits and the UTC ticks in
 * the 62 below. Zero, impossible values and unreadable text come back as DateTime.MinValue, not as
 * an exception.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation;

public sealed class DateValueTests
{
    /// <summary>
    /// This is the sign bit, so a stored local moment is a negative number and its decimal text
    /// starts with a minus.
    /// </summary>
    private const long LocalBit = unchecked((long)0x8000_0000_0000_0000);
    private const long UtcBit = 0x4000_0000_0000_0000;
    private const long TicksMask = 0x3FFF_FFFF_FFFF_FFFF;

    public static TheoryData<DateTime> LocalMoments => new()
    {
        new DateTime(2024, 3, 30, 14, 30, 0, DateTimeKind.Local),
        new DateTime(2031, 12, 31, 23, 59, 59, 999, DateTimeKind.Local).AddTicks(9999),
        new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Local),
        new DateTime(1, 1, 1, 0, 0, 1, DateTimeKind.Local),
    };

    [Theory]
    [MemberData(nameof(LocalMoments))]
    public void ALocalMomentIsStoredAsItsUtcTicksWithBit63AndReadBackAsLocal(DateTime moment)
    {
        long value = DateValue.ToLong(moment);

        Assert.NotEqual(0, value & LocalBit);
        Assert.Equal(0, value & UtcBit);
        long utcTicks = moment.Ticks - TimeZoneInfo.Local.GetUtcOffset(moment).Ticks;
        // In a zone ahead of UTC the first second of year 1 has negative UTC ticks, which wrap by
        // 2^62 to fit the mask. At +01:00 that is 10,000,000 − 36,000,000,000 = −35,990,000,000
        // before the wrap.
        Assert.Equal(utcTicks < 0 ? utcTicks + (1L << 62) : utcTicks, value & TicksMask);
        DateTime read = DateValue.ToDate(value);
        // DateTime equality compares ticks and ignores the kind, so the kind needs its own check.
        Assert.Equal(DateTimeKind.Local, read.Kind);
        Assert.Equal(moment, read);
    }

    [Fact]
    public void ZeroIsNoMoment()
    {
        Assert.Equal(0, DateValue.ToLong(DateTime.MinValue));
        Assert.Equal(new DateTime(1, 1, 1, 0, 0, 0), DateValue.ToDate(0));
    }

    [Fact]
    public void AUtcMomentIsStoredAsTheSameLocalMoment()
    {
        var utc = new DateTime(2030, 6, 1, 12, 0, 0, DateTimeKind.Utc);

        Assert.Equal(DateValue.ToLong(utc.ToLocalTime()), DateValue.ToLong(utc));
    }

    [Fact]
    public void TheDecimalTextHasALeadingMinusAndReadsBack()
    {
        var moment = new DateTime(2029, 2, 3, 4, 5, 6, DateTimeKind.Local);

        string text = DateValue.ToText(moment);

        Assert.Matches("^-[0-9]+$", text);
        Assert.Equal(moment, DateValue.ToDate(text));
    }

    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(0x3FFF_FFFF_FFFF_FFFFL)]
    public void AValueThatIsNoMomentReadsAsNoMoment(long value)
    {
        // Both values carry more ticks than DateTime.MaxValue has.
        Assert.Equal(DateTime.MinValue, DateValue.ToDate(value));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("tomorrow")]
    [InlineData("1e5")]
    [InlineData("99999999999999999999")]
    public void TextThatIsNoNumberReadsAsNoMoment(string? text)
    {
        Assert.Equal(DateTime.MinValue, DateValue.ToDate(text));
    }
}
