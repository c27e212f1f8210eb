/*
 * Tests the fortune wheel through its controller, with the profile store as its input and output
 * and a recorder listening to what it announces. A test usually writes the player's timers, spins
 * or crystals first and then calls Init with a configuration, because Init works from what is
 * saved. Frames drive the two deadlines, one for the next free spin and one for the refresh of the
 * sectors. Random results are drawn many times and compared as sets, so a test checks which
 * outcomes are possible and not how often each comes.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Economy.Wheel;

/// <summary>The wheel's rules on the test clocks: the sectors, the landing roll with its modifiers, and the free spins.</summary>
public sealed class FortuneWheelControllerTests : RunRecordFixture
{
    /// <summary>
    /// Enough draws that an outcome with a fair share of the weight is practically certain to
    /// appear. At weights of 5 and 10, the chance of missing the smaller one is (2/3) to the power
    /// of 300.
    /// </summary>
    private const int Rolls = 300;

    private readonly FortuneWheelController wheel;
    private readonly WheelRecorder heard = new();

    public FortuneWheelControllerTests()
    {
        RewardController rewards = Host.Runtime.CreateNode("rewards").Add<RewardController>();
        BoxController boxes = new BoxLog().Controller(Host.Runtime, rewards);
        wheel = Host.Runtime.CreateNode("wheel").Add<FortuneWheelController>();
        // Items and boxes are connected here, and each test calls Init itself after preparing the
        // player.
        wheel.Connect(Host.Runtime.CreateNode("items").Add<ItemsController>(), boxes);
        wheel.AddLuckyListener(heard);
    }

    private PlayerData Player => Store.GetCurrentData.PlayerData;

    private DateTime Now => Host.Runtime.Clock.Now;

    /// <summary>
    /// Conditions at day 15, 100 crystals, 5,000 money and no box: each modifier on the money entry (weight 10)
    /// either applies its change or leaves the weight.
    /// </summary>
    [Theory]
    [InlineData("day 10..20", 15, 100, 5_000L, 0, true)]
    [InlineData("day 10..20", 10, 100, 5_000L, 0, true)]
    [InlineData("day 10..20", 20, 100, 5_000L, 0, true)]
    [InlineData("day 10..20", 21, 100, 5_000L, 0, false)]
    [InlineData("day 10..20", 9, 100, 5_000L, 0, false)]
    [InlineData("hard > 100", 15, 100, 5_000L, 0, false)]
    [InlineData("hard > 100", 15, 101, 5_000L, 0, true)]
    [InlineData("hard < 100", 15, 100, 5_000L, 0, false)]
    [InlineData("hard < 100", 15, 99, 5_000L, 0, true)]
    [InlineData("money > 5000", 15, 100, 5_000L, 0, false)]
    [InlineData("money > 5000", 15, 100, 5_001L, 0, true)]
    [InlineData("money < 5000", 15, 100, 4_999L, 0, true)]
    [InlineData("boxes = 0", 15, 100, 5_000L, 0, true)]
    [InlineData("boxes = 0", 15, 100, 5_000L, 1, false)]
    public void AModifierAppliesExactlyWhenItsConditionHolds(string modifier, int day, long hard, long money, int boxes, bool applies)
    {
        // Only the condition is asked here, and no weight is changed. Both ends of the day range
        // count as inside, so 10 and 20 apply while 9 and 21 do not. The crystal and money limits
        // are strict, so holding exactly the limit meets neither "more" nor "less".
        ModChangeWheel change = modifier switch
        {
            "day 10..20" => new ModChangeDay { Day_One = 10, Day_Two = 20 },
            "hard > 100" => new ModChangeHard { isMore = true, countHardMoney = 100 },
            "hard < 100" => new ModChangeHard { isMore = false, countHardMoney = 100 },
            "money > 5000" => new ModChangeMoney { isMore = true, countMoney = 5_000 },
            "money < 5000" => new ModChangeMoney { isMore = false, countMoney = 5_000 },
            _ => new ModChangeBox { countBox = 0 },
        };

        Assert.Equal(applies, change.Applies(new WheelSituation(day, hard, money, boxes)));
    }

    /// <summary>
    /// Changes build on each other, starting from 10: "Set 5, Add 2" gives 5 and then 7. "Remove
    /// 15, Add 2" gives -5 and then -3, which shows that a weight is not held at zero between
    /// steps; if it were, the result would be 2.
    /// </summary>
    [Theory]
    [InlineData("Set 5", 5f)]
    [InlineData("Add 2", 12f)]
    [InlineData("Remove 3", 7f)]
    [InlineData("Set 5, Add 2", 7f)]
    [InlineData("Remove 15, Add 2", -3f)]
    public void ChangesApplyInOrderToEveryEntryOfTheirKindOnly(string changes, float moneyWeight)
    {
        // The condition is left out of this test, because ApplyTo is called directly and changes
        // the entries in place.
        var modifier = new ModChangeBox
        {
            ChangeRewards = [.. changes.Split(", ").Select(change => change.Split(' ')).Select(part => new ChangeChanceReward
            {
                rewardType = RewardTypeEnum.Money,
                TypeChange = Enum.Parse<TypeChangeEnum>(part[0]),
                value = float.Parse(part[1], System.Globalization.CultureInfo.InvariantCulture),
            })],
        };
        // Two money entries stand around a crystal one, to show that each match is changed and the
        // other kind keeps its 10.
        RandomInfo[] entries = [new(0, RewardTypeEnum.Money, 10f, 0f), new(1, RewardTypeEnum.HardMoney, 10f, 0f), new(2, RewardTypeEnum.Money, 10f, 0f)];

        modifier.ApplyTo(entries);

        Assert.Equal([moneyWeight, 10f, moneyWeight], entries.Select(entry => entry.originalChance));
    }

    /// <summary>
    /// Money (10) and crystals (10) on day 0 with no crystals held: the day list sets money to 0 and the crystal list,
    /// which comes after it, adds <paramref name="moneyAdded"/>; crystals drop by <paramref name="hardRemoved"/>.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, new[] { 0, 1 })]
    [InlineData(5f, 10f, new[] { 0 })]
    [InlineData(0f, 10f, new[] { 1 })]
    [InlineData(-5f, 30f, new[] { 1 })]
    public void TheLandingRollAppliesTheListsInTheirOrderAndNeverLandsOnAWeightAtOrBelowZero(float moneyAdded, float hardRemoved, int[] landings)
    {
        // The first case ends with weights 5 and 10, so both entries land. If the crystal list ran
        // first, the day list would set money back to 0 and entry 0 could not land. The second
        // case leaves 5 and 0, so only entry 0 lands. The last two leave 0 and 0, then -5 and -20;
        // with no positive weight at all, the roll still gives entry 1, the last one.
        wheel.Init(new LuckyWheelConfig
        {
            LuckyWheelRewards = [Entry(RewardTypeEnum.Money, 1, 0, 0, 10f), Entry(RewardTypeEnum.HardMoney, 1, 1, 1, 10f)],
            DaysModChange = [new ModChangeDay { Day_One = 0, Day_Two = 0, ChangeRewards = [Change(RewardTypeEnum.Money, TypeChangeEnum.Set, 0f)] }],
            HardMoneyModChange =
            [
                new ModChangeHard
                {
                    // The player holds 0 crystals, below this limit of 1, so the list applies.
                    countHardMoney = 1,
                    ChangeRewards = [Change(RewardTypeEnum.Money, TypeChangeEnum.Add, moneyAdded), Change(RewardTypeEnum.HardMoney, TypeChangeEnum.Remove, hardRemoved)],
                },
            ],
        });
        // Day 0 falls in the day list's range of 0 to 0, so that list applies as well.
        Store.LastDayInfo().id = 0;
        Player.HardMoney = 0;

        int[] landed = [.. Enumerable.Range(0, Rolls).Select(_ => wheel.GenerateIdReward()).Distinct().Order()];

        Assert.Equal(landings, landed);
    }

    [Fact]
    public void MoneySectorsHoldWholeTenThousandsOfTheirRangeAndAnEntryWithoutSectorsStillLands()
    {
        // The free spins entry asks for no sectors but has all the weight, and the money entry
        // asks for 300 sectors with a weight of 0. This keeps the filling of sectors apart from
        // the landing roll.
        wheel.Init(new LuckyWheelConfig
        {
            LuckyWheelRewards = [Entry(RewardTypeEnum.FreeSpins, 0, 1, 1, 100f), Entry(RewardTypeEnum.Money, Rolls, 15_000, 34_999, 0f)],
        });

        wheel.GenerateReward();

        Assert.Equal(Rolls, Player.LuckyWheelData.Count);
        Assert.All(Player.LuckyWheelData, sector => Assert.Equal(RewardTypeEnum.Money, sector.rewardType));
        // Amounts are cut down to whole ten thousands, so 15,000 becomes 10,000, below the entry's
        // own minimum, and 34,999 becomes 30,000.
        Assert.Equal([10_000, 20_000, 30_000], Player.LuckyWheelData.Select(sector => sector.valueReward).Distinct().Order());
        // The roll returns the entry's index in the configuration, not a sector's, so an entry
        // with no sector can still be the result.
        Assert.Equal(0, wheel.GenerateIdReward());
    }

    /// <summary>
    /// A spin ten hours overdue gives one spin, not one for each hour missed. A deadline still
    /// ahead gives nothing, and two spins already held block the grant even when it is due.
    /// </summary>
    [Theory]
    [InlineData(0, -10.0, 1, "timer(False)")]
    [InlineData(0, 10.0, 0, "")]
    [InlineData(2, -10.0, 2, "")]
    public void AFreeSpinIsGrantedOnlyWithNoneHeldAndOnlyOnceHoweverLongAgoItWasDue(int held, double dueHours, int after, string told)
    {
        Player.LuckySpins = held;
        Player.timerLucky = DateValue.ToLong(Now.AddHours(dueHours));
        wheel.Init(new LuckyWheelConfig());
        // Drops whatever Init announced, so only calls made during the frames are compared.
        heard.Calls.Clear();

        // Five frames give an overdue timer several chances to grant again; the count and the
        // single announcement show that it does so once.
        Host.RunFrames(5);

        Assert.Equal(after, Store.LuckySpin);
        Assert.Equal(told, string.Join(' ', heard.Calls.Where(call => call.StartsWith("timer", StringComparison.Ordinal))));
    }

    [Fact]
    public void SpendingTheLastSpinMakesTheNextDueInAnHourAndCountsItDown()
    {
        Player.LuckySpins = 1;
        wheel.Init(new LuckyWheelConfig());
        heard.Calls.Clear();

        Assert.True(wheel.SpendLuckySpin(1));
        // No spin is left, so the call reports false.
        Assert.False(wheel.SpendLuckySpin(1));
        Host.RunFrames(1);
        Host.Clock.Advance(TimeSpan.FromSeconds(2));
        Host.RunFrames(1);

        // The deadline was set 3,600 seconds after the spending, and the clock has moved 2 seconds
        // since, so 3,598 remain. The half second of tolerance covers the small differences that
        // frames can bring.
        Assert.Equal(Now.AddSeconds(3_600 - 2), DateValue.ToDate(Player.timerLucky), TimeSpan.FromSeconds(0.5));
        Assert.Equal(["timer(True)", "timer(True)"], heard.Calls.Where(call => call.StartsWith("timer", StringComparison.Ordinal)));
        Assert.InRange(heard.SpinSeconds[0], 3_599f, 3_600f);
        // The seconds announced must follow the clock: the last value is at least 1.5 below the
        // first after the 2-second step.
        Assert.True(heard.SpinSeconds[^1] < heard.SpinSeconds[0] - 1.5f);
    }

    [Fact]
    public void ARefreshDeadlinePastAtStartEndsThePeriodOnceAndRollsNothingUntilANewPeriod()
    {
        // The deadline is saved before Init, so the wheel meets a period that is already over.
        Player.timerDisplayLucky = DateValue.ToLong(Now.AddHours(-3));
        var config = new LuckyWheelConfig { SecondToOpen = 600, LuckyWheelRewards = [Entry(RewardTypeEnum.HardMoney, 2, 5, 5, 1f)] };
        wheel.Init(config);

        Host.RunFrames(10);

        // Calls were not cleared after Init, so this counts the whole start: the end of the period
        // is announced once over ten frames.
        Assert.Equal(["panel(False, True)"], heard.Calls.Where(call => call.StartsWith("panel", StringComparison.Ordinal)));
        Assert.False(wheel.IsInitTimer);
        Assert.Empty(Player.LuckyWheelData);

        // A new period begins only with this call, which rolls the sectors, announces the panel
        // again and sets the next deadline 600 seconds ahead, as SecondToOpen says.
        wheel.InitTimerNewReward();

        Assert.Equal(["panel(False, True)", "panel(False, False)"], heard.Calls.Where(call => call.StartsWith("panel", StringComparison.Ordinal)));
        Assert.True(wheel.IsInitTimer);
        Assert.Equal([(RewardTypeEnum.HardMoney, 5), (RewardTypeEnum.HardMoney, 5)], Player.LuckyWheelData.Select(sector => (sector.rewardType, sector.valueReward)));
        Assert.Equal(Now.AddSeconds(600), DateValue.ToDate(Player.timerDisplayLucky), TimeSpan.FromSeconds(0.5));
    }

    /// <summary>
    /// The first three items pay one fixed level whatever the draw. The others pay a level within
    /// one of the band, kept between 1 and 10: band 5 gives 4 to 6 and band 1 gives 1 to 2. Band 14
    /// gives 9 to 10 just as band 10 does, so the band is limited to 10 before the spread is
    /// applied.
    /// </summary>
    [Theory]
    [InlineData(61, 1, 10, 10)]
    [InlineData(51, 1, 0, 0)]
    [InlineData(102, 10, 1, 1)]
    [InlineData(3, 1, 1, 2)]
    [InlineData(3, 5, 4, 6)]
    [InlineData(3, 10, 9, 10)]
    [InlineData(12, 14, 9, 10)]
    public void AnItemSectorPaysTheLevelItCarriesOrAnEventItemALevelAroundTheRunsBand(int item, int band, int lowest, int highest)
    {
        // Sixty draws are enough for each of at most three levels to turn up, which the exact
        // comparison below depends on.
        List<RewardInfo> paid = [.. Enumerable.Range(0, 60).Select(_ => wheel.BuildReward(new LuckyWheelData(RewardTypeEnum.Item, item), band))];

        Assert.All(paid, reward => Assert.Equal((RewardTypeEnum.Item, (ItemsEnum)item), (reward.rewardType, reward.TypeItemsEnum)));
        // For an item, countReward carries the level and not a quantity.
        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1), paid.Select(reward => reward.countReward).Distinct().Order());
    }

    /// <summary>
    /// The count is the number of sectors the entry fills, and the weight only steers the landing
    /// roll, so either can be zero without the other.
    /// </summary>
    private static LuckyWheelReward Entry(RewardTypeEnum kind, int count, int min, int max, float weight) =>
        new() { rewardType = kind, countReward = count, minReward = min, maxReward = max, originalChance = weight };

    private static ChangeChanceReward Change(RewardTypeEnum kind, TypeChangeEnum how, float value) =>
        new() { rewardType = kind, TypeChange = how, value = value };
}
