/*
 * Checks the run's event records, pending event flags, locks and upgrade records. Event levels
 * live in a list that the store fills on demand, so the constructor empties it to make missing
 * kinds predictable. Starting a period moves an event from its pending flag into its own data
 * record. The upgrade test also reads the analytics log from the host's files, because raising an
 * upgrade writes a line there.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation.RunRecord;

public sealed class EventRecordTests : RunRecordFixture
{
    public EventRecordTests() => Run.EventsDates.Clear();

    [Fact]
    public void ReadingAMissingLevelCreatesItAtOneAndMarksTheProfile()
    {
        // A read has a side effect here: a missing kind is added at level 1 with isSave false, and
        // the profile is marked.
        Assert.Equal(1, Store.GetLevel(EventType.Meteor));

        EventDate created = Assert.Single(Run.EventsDates);
        Assert.Equal((EventType.Meteor, false, 1), (created.eventType, created.isSave, created.Lvl));
        Assert.True(Store.IsInvoking());

        // The save scheduled by the creation must run first, so that the next read can be shown to
        // leave no mark.
        Settle();
        Assert.Same(created, Store.GetEventDate(EventType.Meteor));
        Assert.False(Store.IsInvoking());

        Store.SetLevelEvent(EventType.Meteor, 4);
        // Setting a level updates the existing record and turns isSave on, so no second record
        // appears for the kind.
        Assert.Equal((true, 4), (created.isSave, created.Lvl));
        Assert.Single(Run.EventsDates);
    }

    [Fact]
    public void LevelUpOfAMissingKindEndsAtTwoWithOneRecord()
    {
        // The missing record is first created at level 1 and then raised, which gives 2.
        Store.EventLevelUp(EventType.Sandstorm);
        Store.SetLevelEvent(EventType.War, 7);

        Assert.Equal(
            [(EventType.Sandstorm, 2, true), (EventType.War, 7, true)],
            Run.EventsDates.Select(record => (record.eventType, record.Lvl, record.isSave)));
    }

    [Fact]
    public void APeriodClearsThePendingFlagAndFillsThePeriodButNotItsActivation()
    {
        Store.ActivateEventWar();
        Store.ActivateEventSolarFlare();
        Assert.True(Run.userActivateWar && Run.userActivateSolarFlare);

        Store.StartEventWarPeriod(5, 12, 3, userActivateWar: true);
        Store.StartEventSolarFlarePeriod(6, 6, 1, userActivate: false);

        // Each start clears the flag that its launch set, whether the period was started by the
        // user or not.
        Assert.False(Run.userActivateWar || Run.userActivateSolarFlare);
        WarEventData war = Run.warEventData;
        // The second value is isActivate, which stays false because starting a period does not
        // activate the event.
        Assert.Equal((true, false, 5, 12, 3), (war.userActivateWar, war.isActivate, war.startDayId, war.endDayId, war.lvlStart));
        SolarFlareEventData flare = Run.solarFlareEventData;
        Assert.Equal((false, 6, 6, 1), (flare.userActivate, flare.startDayId, flare.endDayId, flare.lvlStart));
        Assert.False(Run.userActivateEpidemic);
    }

    [Theory]
    [InlineData(new EventType[0], EventType.None, EventType.Meteor, true)]
    [InlineData(new[] { EventType.Meteor }, EventType.None, EventType.Meteor, false)]
    [InlineData(new EventType[0], EventType.Meteor, EventType.Meteor, false)]
    [InlineData(new[] { EventType.War }, EventType.Meteor, EventType.Epidemic, true)]
    public void AKindIsLockedUnlessUnlockedOrLentToTheRun(EventType[] unlocked, EventType lent, EventType asked, bool locked)
    {
        Store.GetCurrentData.PlayerData.UnlockEventTypes = [.. unlocked];
        // A kind lent through eventTempType is open for the run even when the player has not
        // unlocked it, and lending Meteor leaves Epidemic locked.
        Run.eventTempType = lent;

        Assert.Equal(locked, Store.IsLock(asked));
    }

    [Fact]
    public void AnUpgradeRecordIsMadeFromItsConfigurationAndRaisedWithAnAnalyticsLine()
    {
        Run.Upgrades.Clear();
        // Differs from the default so that the DAY value in the analytics line can be traced to
        // lastDayId.
        Run.lastDayId = 42;
        var config = new ModificatorUpgradeConfig
        {
            ModType = ModificatorType.NegativeDisease,
            KeyNameMod = "Mod_Disease",
            LevelMod = 1,
            MaxLevelMod = 5,
            BaseCost = 300,
        };

        UpgradeData upgrade = Store.SetInfoUpgradeModificator(config);
        Store.UpgradeModificator(ModificatorType.NegativeDisease);
        // No record exists for this kind, so the call must neither create one nor log a line.
        Store.UpgradeModificator(ModificatorType.NegativeKriminal);

        Assert.Same(upgrade, Store.GetUpgradeInfo(ModificatorType.NegativeDisease));
        Assert.Null(Store.GetUpgradeInfo(ModificatorType.NegativeKriminal));
        // The level goes from the configured 1 to 2, and the other values come from the
        // configuration or start as false and 0.
        Assert.Equal(("Mod_Disease", 2, 5, 300L, false, 0L), (upgrade.keyName, upgrade.Level, upgrade.MaxLevel, upgrade.baseCost, upgrade.isUpgrade, upgrade.timerUpgrade));
        string line = Assert.Single(Host.Files.ReadText(GameAnalytics.LogFileName)!.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // The prefix stops before the version value, so a changed version does not break the test.
        Assert.StartsWith("{\"event\":\"UPGRADE_MODIFICATOR\",\"DAY\":42,\"MODIFICATOR\":\"NegativeDisease\",\"MODIFICATOR_LVL\":2,\"APP_VERSION\":", line);
    }
}
