/*
 * Checks that launched events survive a restart, which is imitated by saving, loading, removing
 * the event from the screen and creating it again from the same configuration. The rebuilt event
 * can then take its state only from what was saved. One test restarts with a launch still pending,
 * the other with a period that waits for its start day.
 */
using orvanta;
using Orvanta.Tests.Game.Foundation.Profile;

namespace Orvanta.Tests.Game.Events;

public sealed class EventRestartTests : EventFixture
{
    [Theory]
    [InlineData(EventType.Epidemic, 2, 2)]
    [InlineData(EventType.War, 2, 1)]
    public void APendingLaunchSurvivesASaveAndReloadAndConvertsAtTheSavedLevel(EventType kind, int savedLevel, int expectedLevel)
    {
        Run.lastDayInfo.id = 9;
        Store.SetLevelEvent(kind, savedLevel);
        EventConfig config = kind == EventType.War ? War(2) : Epidemic(1, 2);
        // The launch asks for level 3, but after the reload the saved level decides, so the
        // epidemic converts at 2.
        Create(config).Activate(3);
        Store.Save();
        VardeluneData saved = ProfileStart.ReadSaved(Host).VardeluneData;
        Assert.True(kind == EventType.War ? saved.userActivateWar : saved.userActivateEpidemic);

        Store.Load();
        Screen.DeleteEvent(kind);
        EventParameter rebuilt = Create(config);
        Assert.True(rebuilt.IsActive());
        rebuilt.DisplayInfo();
        Assert.NotNull(BadgeDays(kind));

        Day(rebuilt, 10);
        int lvlStart = kind == EventType.War ? Run.warEventData.lvlStart : Run.epidemicEventData.lvlStart;
        Assert.Equal(expectedLevel, lvlStart);
    }

    [Fact]
    public void AWaitingPeriodShowsItsDaysLeftAfterARestart()
    {
        Run.lastDayInfo.id = 9;
        EpidemicEventConfig config = Epidemic(3, 2);
        EventParameter ev = Create(config);
        ev.Activate(1);
        Day(ev, 10);
        Store.Save();

        Store.Load();
        Screen.DeleteEvent(EventType.Epidemic);
        EventParameter rebuilt = Create(config);
        rebuilt.DisplayInfo();

        // Day 10 plus a delay of 3 starts the period on day 13, three days ahead of the saved day.
        Assert.Equal(3, BadgeDays(EventType.Epidemic));
    }
}
