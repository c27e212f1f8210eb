/*
 * Checks how saved timers behave when the device clock has moved between saving and loading, and
 * how long durations are printed. The first test writes a profile with timers set around a fixed
 * moment, starts the game a year off that moment, and compares the loaded end with one worked out
 * from the new clock. The other two call the rebase and the time formatter directly, with no host.
 */
using Helpers;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Profile;

namespace Orvanta.Tests.Game.Reliability;

/// <summary>Timers on the device's clock survive the clock set a year back or ahead.</summary>
public sealed class DeviceClockTimerTests
{
    private static readonly DateTime Saved = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Local);

    public static TheoryData<string, int> Clocks() => new()
    {
        { "box", -365 },
        { "box", 365 },
        { "free spin", -365 },
        { "free spin", 365 },
    };

    [Theory]
    [MemberData(nameof(Clocks))]
    public void ATimerIsRebasedWhenTheClockWentBackAndLeftAloneWhenItWentAhead(string timer, int days)
    {
        var profile = new GameData();
        BoxData box = profile.PlayerData.BoxDates[1];
        box.UpdateBox(TypeBoxEnum.Silver, DateValue.ToLong(Saved.AddSeconds(1800)), 7200);
        profile.PlayerData.timerLucky = DateValue.ToLong(Saved.AddSeconds(1200));
        DateTime now = Saved.AddDays(days);

        using var host = new TestHost(deviceTime: now);
        SingletonRuntime.Current = host.Runtime;
        ProfileStart.WriteSaved(host, profile);
        PlayerData loaded = ProfileStart.Start(host).GetCurrentData.PlayerData;

        (long end, double length, long saved) = timer == "box"
            ? (loaded.BoxDates[1].timeOpen, 7200d, box.timeOpen)
            : (loaded.timerLucky, SavedTimers.LuckySpinRefillSeconds, profile.PlayerData.timerLucky);
        // With the clock back, the box saved to end 1800 s after Saved must end a full 7200 s
        // after the new now: the timer starts over, and the 1800 s left are not carried across.
        // With the clock ahead, the stored end must come back unchanged.
        long expected = days < 0 ? DateValue.ToLong(now.AddSeconds(length)) : saved;
        Assert.Equal(expected, end);
    }

    [Theory]
    [InlineData(0L, 60d)]
    [InlineData(1L, 0d)]
    [InlineData(1L, double.NaN)]
    public void NoMomentOrNoLengthIsLeftAsItIs(long end, double length) =>
        Assert.Equal(end, DeviceClockTimer.Rebase(end, length, Saved));

    /// <summary>
    /// Leading units that are zero are dropped down to minutes, as 30 gives "00m 30s", while 3725
    /// is 3600 + 2 × 60 + 5. The 1e30 row pins a cap of 36,500,000 days.
    /// </summary>
    [Theory]
    [InlineData(30, "00m 30s")]
    [InlineData(3725, "1h 02m 05s")]
    [InlineData(86_400, "1d 00h 00m 00s")]
    [InlineData(90_061, "1d 01h 01m 01s")]
    [InlineData(31_536_000, "365d 00h 00m 00s")]
    [InlineData(1e30, "36500000d 00h 00m 00s")]
    public void ADurationOfADayOrMoreShowsItsDays(double seconds, string expected) =>
        Assert.Equal(expected, StringParser.GetTimeString((float)seconds));
}
