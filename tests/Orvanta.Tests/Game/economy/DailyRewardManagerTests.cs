/*
 * Checks the daily bonus with a clock the test sets, so due times and streaks come out exact. A
 * test writes a saved record, calls Init, runs a frame so the manager looks at the clock, and then
 * claims or moves time on. The results are read from the manager's due flag, the profile's record
 * and the difference in the player's holdings. The record has two parts that must stay in step:
 * the day count of the streak and the moment the next reward is due.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Economy;

/// <summary>The daily bonus on the device clock: when a reward is due, what a claim grants, and how a streak is lost.</summary>
public sealed class DailyRewardManagerTests : RunRecordFixture
{
    private static readonly DateTime Ten = new(2026, 3, 2, 10, 0, 0, DateTimeKind.Local);

    private readonly DailyRewardManager daily;

    public DailyRewardManagerTests()
    {
        RewardController rewards = Host.Runtime.CreateNode("rewards").Add<RewardController>();
        // Connects a box controller to the rewards, which the Gold box of day 7 needs to be
        // granted.
        new BoxLog().Controller(Host.Runtime, rewards);
        daily = Host.Runtime.CreateNode("daily").Add<DailyRewardManager>();
        daily.Connect(rewards);
    }

    /// <summary>
    /// Read from the store each time, because a test may replace the whole record object.
    /// </summary>
    private DailyRewardData Record => Store.GetCurrentData.PlayerData.dailyReward;

    // Day n of the cycle pays n crystals, so a claim tells which day it paid; day 7 is a Gold box.
    private static DailyBonusConfig Cycle() => new()
    {
        DailyBonusInfos =
        [
            .. Enumerable.Range(1, DailyBonusConfig.CycleDays - 1).Select(day => new DailyBonusInfo { rewardType = RewardTypeEnum.HardMoney, countReward = day }),
            new DailyBonusInfo { rewardType = RewardTypeEnum.LootBox, countReward = (int)TypeBoxEnum.Gold },
        ],
    };

    /// <param name="saved">The record found at start: a new one, or its moment so many hours from now, or a text.</param>
    [Theory]
    [InlineData("new", 0, true, 0, 24.0)]
    [InlineData("", 4, true, 0, -1.0)]
    [InlineData("tomorrow", 4, true, 0, 24.0)]
    [InlineData("99999999999999999999999", 4, true, 0, 24.0)]
    [InlineData("-0.5h", 4, true, 4, -0.5)]
    [InlineData("-30h", 4, true, 0, 24.0)]
    [InlineData("+24h", 4, false, 4, 24.0)]
    [InlineData("+72h", 4, false, 4, 24.0)]
    public void TheSavedMomentDecidesWhetherTheRewardIsDueAndMendsWhatNoClaimCouldHaveLeft(string saved, int savedDay, bool due, int day, double nextHours)
    {
        Host.Clock.Set(Ten);
        if (saved == "new")
        {
            Store.GetCurrentData.PlayerData.dailyReward = new DailyRewardData();
        }
        else
        {
            // A text ending in "h" is an offset in hours from ten o'clock; other texts are stored
            // as they are.
            Record.NextDaySession = saved.EndsWith('h') ? DateValue.ToText(Ten.AddHours(double.Parse(saved[..^1], System.Globalization.CultureInfo.InvariantCulture))) : saved;
            Record.day = savedDay;
        }

        daily.Init(Cycle());
        Host.RunFrames(2);

        Assert.Equal((due, day, Ten.AddHours(nextHours)), (daily.NeedDailyReward, Record.day, DateValue.ToDate(Record.NextDaySession)));
        Assert.Empty(Host.Log.Errors);
    }

    [Theory]
    [InlineData(23 * 60 + 59, false, 1)]
    [InlineData(24 * 60, true, 1)]
    [InlineData(47 * 60 + 59, true, 1)]
    [InlineData(48 * 60, true, 0)]
    public void AClaimAtTenMakesTheNextRewardDueAtTenTheNextDayAndLosesTheStreakADayLater(int minutesAfter, bool due, int day)
    {
        Host.Clock.Set(Ten.AddHours(-1));
        Record.NextDaySession = DateValue.ToText(Ten.AddHours(-2));
        daily.Init(Cycle());
        // The record was due at 8:00 and Init ran at 9:00, so a next moment of 10:00 can come from
        // nothing but the time of the claim.
        Host.Clock.Set(Ten);
        Host.RunFrames(1);
        daily.GetDailyReward();

        // After 1440 minutes the next reward is due, and it keeps the streak until 2879. At 2880
        // it is a full day late: still due, but the day count is back to 0.
        Host.Clock.Advance(TimeSpan.FromMinutes(minutesAfter));
        Host.RunFrames(1);

        Assert.Equal((due, day), (daily.NeedDailyReward, Record.day));
    }

    /// <summary>
    /// The paid day is the streak modulo 7, plus one: 9 claims leave 2, so day 3 pays 3 crystals.
    /// The streak itself is not wrapped and goes on to 10.
    /// </summary>
    [Theory]
    [InlineData(0, "crystals +1")]
    [InlineData(2, "crystals +3")]
    [InlineData(9, "crystals +3")]
    [InlineData(6, "box Gold")]
    public void AClaimGrantsTheCurrentDayOfTheCycleAndCountsItInTheStreak(int claimed, string granted)
    {
        Host.Clock.Set(Ten);
        Record.NextDaySession = DateValue.ToText(Ten.AddHours(-2));
        Record.day = claimed;
        daily.Init(Cycle());
        Host.RunFrames(1);
        Holdings before = Holdings.Of(Store);

        daily.GetDailyReward();

        Assert.Equal(granted, Holdings.Of(Store).Since(before));
        Assert.Equal((false, claimed + 1, Ten.AddDays(1)), (daily.NeedDailyReward, Record.day, DateValue.ToDate(Record.NextDaySession)));
    }

    [Fact]
    public void ABoxClaimedWithEveryBoxSlotTakenGivesAFreeSpinInstead()
    {
        Host.Clock.Set(Ten);
        Record.NextDaySession = DateValue.ToText(Ten.AddHours(-2));
        Record.day = DailyBonusConfig.CycleDays - 1;
        // AddBox returns a negative number once no slot is free, so this loop fills them all.
        while (Store.AddBox(TypeBoxEnum.Silver, 60) >= 0)
        {
        }

        daily.Init(Cycle());
        Host.RunFrames(1);
        Holdings before = Holdings.Of(Store);

        daily.GetDailyReward();

        Assert.Equal("spins +1", Holdings.Of(Store).Since(before));
        // The free spin counts as the claim of that day, so the streak still moves from 6 to 7.
        Assert.Equal(DailyBonusConfig.CycleDays, Record.day);
    }
}
