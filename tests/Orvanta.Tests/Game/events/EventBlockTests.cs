/*
 * Checks how a launch block starts, changes, counts down and ends, and what the damage listeners
 * hear at each step. Tests set the run's current day, call the controller, then compare the
 * recorded calls with the stored block data. Two recorders write to one shared list, so the order
 * across listeners is checked along with the content. The list is cleared after the setup steps,
 * which leaves just the calls of the step under test.
 */
using orvanta;

namespace Orvanta.Tests.Game.Events;

public sealed class EventBlockTests : EventPanelFixture
{
    private readonly List<string> calls = [];

    public EventBlockTests()
    {
        Start(Epidemic());
        Controller.AddDamageListener(new DamageRecorder("a", calls));
        Controller.AddDamageListener(new DamageRecorder("b", calls));
    }

    /// <summary>
    /// The new span is the days left on the running block plus the change, counted from today: (55
    /// - 45) + 15 = 25 gives end 70, and (70 - 66) - 5 = -1 gives end 65, which is already past.
    /// Every listener hears the share before any hears the days.
    /// </summary>
    public static TheoryData<bool, int, int, int, int, int, int, string[]> Changes => new()
    {
        // A rocket on day 40 with no block: launches blocked through day 55.
        { false, 0, 0, 40, 15, 55, 15, ["a share 1", "b share 1", "a days 40..55", "b days 40..55"] },

        // A second rocket on day 45 lengthens it; the share starts again at 1 against the new span.
        { true, 15, 55, 45, 15, 70, 25, ["a share 1", "b share 1", "a days 45..70", "b days 45..70"] },

        // Crystals take 5 days off a block ending on day 70 on day 60.
        { true, 25, 70, 60, -5, 65, 5, ["a share 1", "b share 1", "a days 60..65", "b days 60..65"] },

        // Taking 5 days off on day 66 ends it before today: the listeners are told, then the block is gone.
        { true, 25, 70, 66, -5, 0, 0, ["a share 1", "b share 1", "a days 66..65", "b days 66..65", "a share 0", "b share 0", "a days -1..0", "b days -1..0"] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void StartingLengtheningAndShorteningTellTheListenersInOrder(
        bool active, int countDay, int endDayId, int today, int days, int expectedEnd, int expectedCount, string[] expectedCalls)
    {
        Run.blockEventData = new BlockEventData { activate = active, countDay = countDay, endDayId = endDayId };
        Run.lastDayInfo.id = today;
        calls.Clear();

        Controller.StartBlockEvents(days);

        Assert.Equal(expectedCalls, calls);
        Assert.Equal((expectedEnd, expectedCount), (Store.GetBlockEventData.endDayId, Store.GetBlockEventData.countDay));
        // An expected end of 0 doubles as the mark of a block that is gone.
        Assert.Equal(expectedEnd != 0, Controller.IsBlockEvent);
    }

    /// <summary>
    /// The share is the days left over the whole span: 14/15 on day 41, 8/15 on day 47 and 0 on day
    /// 55, when the block still holds.
    /// </summary>
    [Theory]
    [InlineData(41, "0.933")]
    [InlineData(47, "0.533")]
    [InlineData(55, "0")]
    public void TheShareFallsByOneSpanPartADay(int today, string share)
    {
        Run.lastDayInfo.id = 40;
        Controller.StartBlockEvents(15);
        Run.lastDayInfo.id = today;
        calls.Clear();

        Controller.OnDateChange(Now);

        Assert.Equal([$"a share {share}", $"b share {share}", "a days 40..55", "b days 40..55"], calls);
        Assert.True(Controller.IsBlockEvent);
    }

    /// <summary>
    /// The share is not held at zero: day 56 reports (55 - 56) / 15 = -0.067 before the ending
    /// calls with share 0 and days -1..0.
    /// </summary>
    [Fact]
    public void TheDayAfterTheLastOneIsToldOnceMoreAndEndsTheBlock()
    {
        Run.lastDayInfo.id = 40;
        Controller.StartBlockEvents(15);
        Run.lastDayInfo.id = 56;
        calls.Clear();

        Controller.OnDateChange(Now);

        Assert.Equal(["a share -0.067", "b share -0.067", "a days 40..55", "b days 40..55", "a share 0", "b share 0", "a days -1..0", "b days -1..0"], calls);
        Assert.False(Controller.IsBlockEvent);
        Assert.False(Store.GetBlockEventData.activate);
    }

    [Fact]
    public void AVideoLiftsTheBlockAtOnce()
    {
        Run.lastDayInfo.id = 40;
        Controller.StartBlockEvents(15);
        calls.Clear();

        Controller.StopBlockEvents();

        Assert.Equal(["a share 0", "b share 0", "a days -1..0", "b days -1..0"], calls);
        Assert.False(Controller.IsBlockEvent);
        Assert.Equal((false, 0, 0), (Store.GetBlockEventData.activate, Store.GetBlockEventData.countDay, Store.GetBlockEventData.endDayId));
    }

    /// <summary>
    /// The last day is inclusive, and restoring an expired block also clears its stored flag.
    /// </summary>
    [Theory]
    [InlineData(50, 55, true)]
    [InlineData(55, 55, true)]
    [InlineData(56, 55, false)]
    public void ASavedBlockIsRestoredUntilItsLastDayHasPassed(int today, int endDayId, bool blocked)
    {
        Run.blockEventData = new BlockEventData { activate = true, countDay = 15, endDayId = endDayId };
        Run.lastDayInfo.id = today;

        Controller.Init([Epidemic()]);

        Assert.Equal(blocked, Controller.IsBlockEvent);
        Assert.Equal(blocked, Store.GetBlockEventData.activate);
    }

    /// <summary>
    /// Money staying at 1000 shows that the refusal comes before any charge.
    /// </summary>
    [Fact]
    public void ALaunchIsRefusedWhileBlockedAndSpendsNothing()
    {
        SetWallet(1000, 0);
        Controller.StartBlockEvents(3);

        Row(EventType.Epidemic).StartEvent();

        Assert.Equal(1000, Store.Money);
        Assert.False(Row(EventType.Epidemic).IsBlockLaser);
    }
}
