/*
 * Follows an upgrade from the press to the raised level. Upgrade takes the money and stores a
 * start and a length in the event's record; a routine then compares them with the host clock and
 * finishes the upgrade. Advancing the clock alone changes nothing: a frame has to run before the
 * routine notices, and several tests act in that gap. Others finish by speed-up, god mode or a
 * direct EndUpgrade call, and check that one upgrade raises the level exactly once.
 */
using orvanta;

namespace Orvanta.Tests.Game.Events;

public sealed class EventUpgradeTests : EventPanelFixture
{
    [Fact]
    public void AnUpgradeRunsOnTheDeviceClockAndPlansTheReminderAndTheNotice()
    {
        SetWallet(5000, 0);
        Start(Epidemic());
        DateTime start = Now;

        Row(EventType.Epidemic).Upgrade();

        Assert.Equal(4000, Store.Money);
        // The notice is due 110 seconds after the press, ten seconds after the 100-second upgrade
        // is over. The reminder is due after 12 hours.
        Assert.Equal(
            [("Push_12", start.AddHours(12), "icon_small", "icon_big", 12.0), ("Push_Upgrade", start.AddSeconds(110), "icon_small_2", "icon_big_2", 12.0)],
            Plans());
        Assert.Contains("\"EVENT_LVL\":1", Assert.Single(Analytics("UPGRADE_EVENT")), StringComparison.Ordinal);

        // One second short of the 100, so the level must not change yet; the next two seconds
        // carry the clock past the end.
        Host.Clock.Advance(TimeSpan.FromSeconds(99));
        Host.RunFrames(3);
        Assert.Equal((1, true), (Record(EventType.Epidemic).Lvl, Record(EventType.Epidemic).isUpgrade));
        Assert.True(Row(EventType.Epidemic).IsUpgrading);

        Host.Clock.Advance(TimeSpan.FromSeconds(2));
        Host.RunFrames(1);
        EventDate record = Record(EventType.Epidemic);
        Assert.Equal((2, false, 0L), (record.Lvl, record.isUpgrade, record.timerUpgrade));
        Assert.False(Row(EventType.Epidemic).IsUpgrading);
        // Finishing plans anew: the upgrade notice is gone and the reminder counts its 12 hours
        // from second 101, not from the press.
        Assert.Equal([("Push_12", start.AddSeconds(101).AddHours(12), "icon_small", "icon_big", 12.0)], Plans());
    }

    /// <summary>
    /// With the screen open the player sees the new level, so only a hidden screen makes the tab
    /// call for attention.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AFinishedUpgradeCallsTheEventsTabOnlyWhileTheEventsScreenIsHidden(bool shown, bool called)
    {
        SetWallet(5000, 0);
        Start(Epidemic());
        if (!shown)
        {
            Screen.Hide();
        }

        Row(EventType.Epidemic).Upgrade();
        Host.Clock.Advance(TimeSpan.FromSeconds(UpgradeSeconds + 1));
        Host.RunFrames(1);

        Assert.Equal(2, Record(EventType.Epidemic).Lvl);
        Assert.Equal(called, EventsTab.effectAnimator!.GetBool("isActivate"));
    }

    [Fact]
    public void AnUpgradeThatEndedWhileTheAppWasClosedCompletesOneFrameAfterTheRowsAreMade()
    {
        // The 100 seconds ran out almost an hour ago. Start still shows the row as upgrading,
        // because completion waits for the first frame.
        Record(EventType.Epidemic).StartUpgrade(UpgradeSeconds, Now.AddHours(-1));

        Start(Epidemic());
        Assert.Equal((1, true), (Record(EventType.Epidemic).Lvl, Row(EventType.Epidemic).IsUpgrading));

        Host.RunFrames(1);
        Assert.Equal((2, false), (Record(EventType.Epidemic).Lvl, Row(EventType.Epidemic).IsUpgrading));
        // Further frames must not raise the level again.
        Host.RunFrames(5);
        Assert.Equal(2, Record(EventType.Epidemic).Lvl);
    }

    /// <summary>
    /// With the clock a year back, the saved start lies in the future and the wait would last a
    /// year and 100 seconds; it is cut to 100 seconds from now. With the clock a year ahead, the
    /// upgrade is over at the first frame.
    /// </summary>
    [Theory]
    [InlineData(-365, true)]
    [InlineData(365, false)]
    public void AnUpgradeStartedBeforeTheClockMovedLastsAtMostItsLengthFromNow(int clockDays, bool running)
    {
        Record(EventType.Epidemic).StartUpgrade(UpgradeSeconds, Now);
        Host.Clock.Advance(TimeSpan.FromDays(clockDays));

        Start(Epidemic());
        Host.RunFrames(1);

        Assert.Equal(running, Record(EventType.Epidemic).isUpgrade);
        Host.Clock.Advance(TimeSpan.FromSeconds(UpgradeSeconds + 1));
        Host.RunFrames(1);
        Assert.Equal((2, false), (Record(EventType.Epidemic).Lvl, Record(EventType.Epidemic).isUpgrade));
    }

    [Fact]
    public void OnAGodModeLevelAnUpgradeFinishesAtOnceAndPlansOnlyTheReminder()
    {
        Planets.PlanetInfo.isGodMode = true;
        SetWallet(5000, 0);
        Start(Epidemic());

        Row(EventType.Epidemic).Upgrade();

        Assert.Equal((2, false), (Record(EventType.Epidemic).Lvl, Record(EventType.Epidemic).isUpgrade));
        Assert.Equal(["Push_12"], Plans().Select(plan => plan.Key));
        // The level is raised before the entry is written, so the log has 2, where an ordinary
        // upgrade logs the level it started from, 1.
        Assert.Contains("\"EVENT_LVL\":2", Assert.Single(Analytics("UPGRADE_EVENT")), StringComparison.Ordinal);
        Host.RunFrames(3);
        Assert.Equal(2, Record(EventType.Epidemic).Lvl);
    }

    [Fact]
    public void ASpeedUpBoughtInTheFrameTheTimerRunsOutRaisesTheLevelOnce()
    {
        SetWallet(5000, 10);
        Start(Epidemic());
        EventButton row = Row(EventType.Epidemic);
        row.Upgrade();
        Host.RunFrames(1);

        // The timer is over, but no frame has run, so the record still counts as upgrading. The
        // press costs the minimum of 1 crystal, leaving 9, and the routine's next step must find
        // nothing left to finish.
        Host.Clock.Advance(TimeSpan.FromSeconds(UpgradeSeconds + 1));
        row.SpeedingUpgrade();
        Host.RunFrames(3);

        Assert.Equal((2, false), (Record(EventType.Epidemic).Lvl, Record(EventType.Epidemic).isUpgrade));
        Assert.Equal(9, Store.HardMoney);
        Assert.Contains("\"EVENT_LVL\":2", Assert.Single(Analytics("SPEED_UPGRADE_EVENT")), StringComparison.Ordinal);
    }

    [Fact]
    public void ANewUpgradeStartedBeforeTheOldRoutinesNextStepIsNotFinishedByIt()
    {
        SetWallet(5000, 100);
        Start(Epidemic());
        EventButton row = Row(EventType.Epidemic);
        row.Upgrade();
        Host.RunFrames(1);
        row.SpeedingUpgrade();
        // The second upgrade starts from level 2 and lasts 200 seconds. No frame has run since the
        // speed-up, so the first routine has not yet had a chance to stop.
        row.Upgrade();

        // The first upgrade's moment passes; the second one, of twice its length, must keep running.
        Host.Clock.Advance(TimeSpan.FromSeconds(UpgradeSeconds + 1));
        Host.RunFrames(3);
        Assert.Equal((2, true), (Record(EventType.Epidemic).Lvl, Record(EventType.Epidemic).isUpgrade));

        // This brings the second upgrade to 201 of its 200 seconds, and only now may level 3 be
        // reached.
        Host.Clock.Advance(TimeSpan.FromSeconds(UpgradeSeconds));
        Host.RunFrames(3);
        Assert.Equal((3, false), (Record(EventType.Epidemic).Lvl, Record(EventType.Epidemic).isUpgrade));
    }

    [Fact]
    public void FinishingNeverRaisesTheLevelTwiceNorPastTheLastRecord()
    {
        SetWallet(5000, 0);
        Start(Epidemic());
        Row(EventType.Epidemic).Upgrade();

        Controller.EndUpgrade(EventType.Epidemic);
        // The first call ended the upgrade, so this one finds none running and leaves the level at
        // 2.
        Controller.EndUpgrade(EventType.Epidemic);
        Assert.Equal(2, Record(EventType.Epidemic).Lvl);

        // A saved upgrade at the top level (an older file, a shorter catalogue) ends without a fourth level.
        Store.SetLevelEvent(EventType.Epidemic, 3);
        Record(EventType.Epidemic).StartUpgrade(1f, Now);
        Controller.EndUpgrade(EventType.Epidemic);
        Assert.Equal((3, false), (Record(EventType.Epidemic).Lvl, Record(EventType.Epidemic).isUpgrade));
    }
}
