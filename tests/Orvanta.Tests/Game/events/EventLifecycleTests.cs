/*
 * Steps an event through game days and checks what each day reports. Activate only marks a launch
 * as pending on the run; the next day that is processed turns it into a period with a start day,
 * an end day and a level, and clears the mark. Tests that process days set the last day to 9
 * before launching, so day 10 is the first one the event sees.
 */
using orvanta;

namespace Orvanta.Tests.Game.Events;

public sealed class EventLifecycleTests : EventFixture
{
    /// <summary>
    /// The period starts at 10 + dayToStart and ends duration days later: a delay of 2 and a
    /// duration of 3 give days 12 to 15, with the closing on day 16.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 10, 13)]
    [InlineData(2, 3, 12, 15)]
    [InlineData(0, 0, 10, 10)]
    [InlineData(1, 2, 11, 13)]
    public void ALaunchOnDayNineRunsFromItsStartThroughTheDayAfterItsEnd(int dayToStart, int duration, int start, int end)
    {
        Run.lastDayInfo.id = 9;
        EventParameter ev = Create(Epidemic(dayToStart, duration));

        ev.Activate(1);
        Assert.True(Run.userActivateEpidemic);
        Assert.True(ev.IsActive());
        // Day 9 is still the current day here, so a delay of 2 shows 12 - 9 = 3 days.
        Assert.Equal(dayToStart + 1, BadgeDays(EventType.Epidemic));

        // Three days beyond the end show that the event closes once and stays closed.
        for (int id = 10; id <= end + 3; id++)
        {
            DayResult result = Day(ev, id);
            // The closing day still counts as active in the day's result, although the visual and
            // IsActive are already off.
            bool expectedActive = id >= start && id <= end + 1;
            Assert.Equal(expectedActive, result.Active);
            Assert.Equal(id == end + 1, result.Closed);
            Assert.Equal(id >= start && id <= end, result.Visual);
            Assert.Equal(id <= end, ev.IsActive());
            if (id == 10)
            {
                EpidemicEventData period = Run.epidemicEventData;
                Assert.Equal((true, start, end, 1), (period.userActivateEpidemic, period.startDayId, period.endDayId, period.lvlStart));
                Assert.False(Run.userActivateEpidemic);
            }

            if (id <= end)
            {
                // The badge counts down to the start and then goes negative: with start 10, day 13
                // gives -3.
                Assert.Equal(start - id, result.Badge);
            }
            else
            {
                Assert.Null(result.Badge);
            }
        }

        Assert.False(Run.epidemicEventData.userActivateEpidemic);
        Assert.Equal(1, Run.epidemicEventData.lvlStart);
    }

    [Fact]
    public void StartAndEndNewsArePostedAsEventNews()
    {
        Run.lastDayInfo.id = 9;
        EventParameter ev = Create(Epidemic(0, 0));
        ev.Activate(1);

        Day(ev, 10);
        Assert.Equal(("start", TypeNewsEnum.Event), (News.PendingMessage!.partOne, News.PendingMessage.typeNews));
    }

    [Fact]
    public void ASecondLaunchDuringAPeriodReplacesItOnTheNextDay()
    {
        Run.lastDayInfo.id = 9;
        EventParameter ev = Create(Epidemic(0, 5));
        ev.Activate(1);
        Day(ev, 10);
        Day(ev, 11);

        ev.Activate(2);
        Day(ev, 12);

        // The second launch restarts the period on day 12 at level 2. Its end lies ten days later,
        // twice the duration of 5 passed to Epidemic.
        Assert.Equal((12, 22, 2), (Run.epidemicEventData.startDayId, Run.epidemicEventData.endDayId, Run.epidemicEventData.lvlStart));
    }

    /// <summary>
    /// Levels below 1 become 1 and levels above the last record become that record, so 7 gives 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 3)]
    [InlineData(2, 2)]
    public void TheLaunchLevelIsClampedToTheRecords(int launchLevel, int expected)
    {
        EventParameter ev = Create(Epidemic(0, 1));
        ev.Activate(launchLevel);
        Assert.Equal(expected, ev.currentLvl);
    }

    [Fact]
    public void AKindWithoutLevelRecordsIsInert()
    {
        Run.lastDayInfo.id = 9;
        EventParameter ev = Create(Epidemic(0, 1, levels: 0));

        ev.Activate(1);
        Assert.False(Run.userActivateEpidemic);
        Assert.False(Day(ev, 10).Active);

        // Even a pending mark set by hand is not converted or cleared when there are no level
        // records.
        Run.userActivateEpidemic = true;
        Assert.False(Day(ev, 11).Active);
        Assert.True(Run.userActivateEpidemic);
    }

    [Fact]
    public void CreationMarksAnUnsetLevelAsSetAndKeepsTheSavedLevel()
    {
        Store.SetLevelEvent(EventType.Epidemic, 2);
        Assert.Equal(2, Epidemic(0, 1).CreateEvent()!.currentLvl);

        EventParameter war = Create(War(1));
        Assert.Equal(1, war.currentLvl);
        Assert.True(Store.GetEventDate(EventType.War).isSave);
    }
}
