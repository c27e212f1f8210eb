/*
 * Feeds the shield and bunker kinds through a run of days and compares what they tell their
 * listeners with expected text. The test class is itself the listener: its constructor registers
 * it with both listener lists, and its callbacks write into the shared list and the two enabled
 * flags. Each test builds one config, enters the kind with StartAt, moves the days on with RunTo
 * and then reads what was recorded.
 */
using orvanta;
using Orvanta.Tests.Game.Simulation;

namespace Orvanta.Tests.Game.Defense;

/// <summary>What the shield and bunker kinds tell their views day by day.</summary>
public sealed class DefensePanelFeedTests : DefenseKindFixture, IShieldListener, IBunkerListener
{
    private readonly List<string> shown = [];
    private bool shieldEnabled;
    private bool bunkerEnabled;

    public DefensePanelFeedTests()
    {
        Ladder.Listeners.Shield.Add(this);
        Ladder.Listeners.Bunker.Add(this);
    }

    // Entered on day 1 with a window planned for days 4 to 4 + length: the wait's bar rises to full on day 3, the
    // raised shield's falls to 0 on its last day; a one-day window is full on its day.
    [Theory]
    [InlineData(2, 1, "down 0.33")]
    [InlineData(2, 2, "down 0.67")]
    [InlineData(2, 3, "down 1")]
    [InlineData(2, 4, "up 1 3")]
    [InlineData(2, 5, "up 0.5 2")]
    [InlineData(2, 6, "up 0 1")]
    [InlineData(0, 4, "up 1 1")]
    public void TheShieldShowsHowFarTheWaitHasComeAndHowLongTheWindowStillStands(int length, int day, string last)
    {
        // The start day equals the day of the lower settings, so the expected window opens on day
        // 1 + 3 = 4 and lasts as long as the case says. With length 2, day 5 has (6 - 5) / 2 = 0.5
        // of the bar left and 2 days to go, today included.
        var shield = new ShieldConfig
        {
            StateDefense = StateDefenseEnum.Shield,
            partToNextStep = [new() { PartDefenseEnum = PartDefenseEnum.One, dayToNextStep = 1000 }],
            MinActivateShield = new HelperActivateShield { day = 1, nextDayActivate = 3, countDayActivity = length },
            MaxActivateShield = new HelperActivateShield { day = 2000, nextDayActivate = 5, countDayActivity = 4 },
        };
        StartAt(1, StateDefenseEnum.Shield, PartDefenseEnum.One, shield);

        RunTo(day);

        Assert.True(shieldEnabled);
        Assert.Equal(last, shown[^1]);
    }

    [Fact]
    public void OpenBunkersShowTheirDaysLeftUntilTheyClose()
    {
        Run.StartPopulation = 1_000_000;
        // The first argument is a difference, not a total: it brings the population to 100,000, a
        // tenth of the starting million.
        Store.ChangeLastPopulation(100_000 - Store.Population, false);
        var bunker = new BunkerConfig
        {
            StateDefense = StateDefenseEnum.Bunker,
            partToNextStep = [new() { PartDefenseEnum = PartDefenseEnum.One, dayToNextStep = 1000 }],
            bunkerHelpers = [new() { relationPopulation = 50f, dayActive = 2, changeStart = 0f }],
        };
        Run.bunkerData = new BunkerData { activate = true, endDayId = 2 };
        StartAt(0, StateDefenseEnum.Bunker, PartDefenseEnum.One, bunker);
        Assert.True(bunkerEnabled);

        RunTo(3);

        // The day count includes today: 2 - 0 + 1 = 3 on entering, then 2 and 1. Day 3 adds no
        // entry and only turns the panel off.
        Assert.Equal(["bunkers 3", "bunkers 2", "bunkers 1"], shown);
        Assert.False(bunkerEnabled);
    }

    void IShieldListener.Enable(bool isEnable) => shieldEnabled = isEnable;

    void IShieldListener.Activate(bool isActivate) => shown.Add(isActivate ? "up" : "down");

    /// <summary>
    /// Extends the entry that Activate began, so Activate has to be called first; on an empty list
    /// the index would throw.
    /// </summary>
    void IShieldListener.SetValue(float value) => shown[^1] += $" {value:0.##}";

    void IShieldListener.SetDayToEnd(int dayEnd) => shown[^1] += $" {dayEnd}";

    void IBunkerListener.Enable(bool isEnable) => bunkerEnabled = isEnable;

    void IBunkerListener.SetDayToEnd(int dayEnd) => shown.Add($"bunkers {dayEnd}");
}
