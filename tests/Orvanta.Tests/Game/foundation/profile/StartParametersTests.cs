/*
 * Checks what DataManager.SaveStartParameters writes into the current run when a level begins. The
 * constructor starts a store on a host with a fixed device time, Level builds the configuration,
 * and each test makes the call and reads the profile through GetCurrentData. One test follows the
 * run through its listeners, later changes and the save; the others cover the event kind that a
 * god mode level lends.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Profile;

public sealed class StartParametersTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 8, 3, 8, 15, 0, DateTimeKind.Local);

    /// <summary>
    /// Neither field is readonly, because Restart replaces both for a chosen seed.
    /// </summary>
    private TestHost host = new(deviceTime: Now);
    private DataManager store;

    public StartParametersTests()
    {
        SingletonRuntime.Current = host.Runtime;
        store = ProfileStart.Start(host);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds a new configuration on each call, so changes made by one test stay there. Epidemic is
    /// the only event not locked, which leaves War, Meteor, IceAge and Sandstorm as kinds to lend.
    /// The populations exceed 32 bits.
    /// </summary>
    private static PlanetInfoConfig Level(bool godMode) => new()
    {
        PlanetInfo = new PlanetInfo
        {
            typePlanet = TypePlanet.Planet_3,
            isGodMode = godMode,
            startMoney = 1_250,
            MaxPopulation = 12_000_000_000L,
            StartParameters = new DayInfoParameters { id = 0, Population = 3_000_000_000L, Mortality = 5 },
            DefensePlanetConfig = new DefensePlanetConfig
            {
                defenseConfigs = [new DefenseConfig { StateDefense = StateDefenseEnum.Shield }, new DefenseConfig { StateDefense = StateDefenseEnum.Rocket }],
            },
            EventConfigs =
            [
                new EventConfig { EventType = EventType.War, IsLock = true },
                new EventConfig { EventType = EventType.Epidemic },
                new EventConfig { EventType = EventType.Meteor, IsLock = true },
                new EventConfig { EventType = EventType.IceAge, IsLock = true },
                new EventConfig { EventType = EventType.Sandstorm, IsLock = true },
            ],
        },
    };

    [Fact]
    public void ALevelStartFillsTheRunFromACopyOfItsStartDay()
    {
        PlanetInfoConfig level = Level(godMode: false);
        // Taken before the start to show that the store's CurrentDate stays put while
        // PlayerData.CurrentDate moves to the clock.
        DateTime calendar = store.CurrentDate;
        var recorder = new DayRecorder();
        store.AddPopulationListener(recorder);
        store.AddDateListener(recorder);
        // Leftovers of an earlier run. The start must drop both: the next day id is 1 and not 41,
        // and the lent event goes back to None.
        store.GetCurrentData.VardeluneData.lastDayId = 40;
        store.GetCurrentData.VardeluneData.eventTempType = EventType.War;
        // Moves the clock from 8:15 to 13:15, so the run's StartDate cannot be mistaken for the
        // time the store was started.
        host.Clock.Advance(TimeSpan.FromHours(5));

        store.SaveStartParameters(NamePlanet.Mars, level);

        VardeluneData run = store.GetCurrentData.VardeluneData;
        Assert.Equal(NamePlanet.Mars, run.NamePlanet);
        Assert.Equal(TypePlanet.Planet_3, run.TypePlanet);
        Assert.Equal(1_250, run.Money);
        Assert.Equal(3_000_000_000L, run.StartPopulation);
        Assert.Equal(3_000_000_000L, store.Population);
        Assert.Equal(12_000_000_000L, run.MaxPopulation);
        Assert.Equal((0, StateDefenseEnum.Shield, PartDefenseEnum.One), (run.DefenseStateData.dayStart, run.DefenseStateData.stateDefense, run.DefenseStateData.partNextDefense));
        Assert.Equal(EventType.None, run.eventTempType);
        Assert.Equal(host.Clock.Now, DateValue.ToDate(run.StartDate));
        Assert.Equal(host.Clock.Now, DateValue.ToDate(store.GetCurrentData.PlayerData.CurrentDate));
        Assert.Equal(calendar, store.CurrentDate);
        // The whole list must match: one call for each ParameterType in the order of their values,
        // with no repeat and no extra call.
        Assert.Equal(Enum.GetValues<ParameterType>().Cast<ParameterType?>(), recorder.Calls.Select(call => call.Type));
        Assert.Equal(1, store.GenerateDateId());

        // Changes the run to show it owns a copy: the store falls to 2,999,999,000 while the
        // level's start day keeps 3,000,000,000.
        store.ChangeLastPopulation(-1_000, autoSave: true);
        store.CheckPopulationAchievements(1_000);

        Assert.Equal(3_000_000_000L, level.PlanetInfo.StartParameters.Population);
        Assert.Equal(2_999_999_000L, store.Population);
        Assert.Equal(-1, Assert.Single(run.LastDeathTenDays).idDay);
        // Gives the deferred save time to run before the file is read.
        host.RunSeconds(1.5f);
        Assert.Equal(TypePlanet.Planet_3, ProfileStart.ReadSaved(host).VardeluneData.TypePlanet);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    public void AGodModeLevelLendsOneOfTheKindsStillLockedForThePlayer(int seed)
    {
        // The draw depends on the seed, so the host made by the constructor cannot be used.
        Restart(seed);
        // Of the four locked kinds, Meteor is unlocked for the player and Sandstorm is the one
        // lent before, which leaves War and IceAge.
        store.GetCurrentData.PlayerData.UnlockEventTypes = [EventType.Meteor];
        store.GetCurrentData.VardeluneData.eventTempType = EventType.Sandstorm;
        EventType[] stillLocked = [EventType.War, EventType.IceAge];
        // Repeats the store's draw on a fresh generator with the same seed and bounds. It matches
        // only while starting the store takes no earlier draw from the host's generator and the
        // candidates keep the level's order.
        EventType expected = stillLocked[new SeededRandom(seed).Range(0, stillLocked.Length - 1)];

        store.SaveStartParameters(NamePlanet.Earth, Level(godMode: true));

        Assert.Equal(expected, store.GetCurrentData.VardeluneData.eventTempType);
    }

    [Fact]
    public void AGodModeLevelLendsNothingWhenEveryKindIsUnlocked()
    {
        // Covers all four locked kinds; Epidemic is not locked in the level and so is no candidate
        // either.
        store.GetCurrentData.PlayerData.UnlockEventTypes = [EventType.War, EventType.Meteor, EventType.IceAge, EventType.Sandstorm];

        store.SaveStartParameters(NamePlanet.Earth, Level(godMode: true));

        Assert.Equal(EventType.None, store.GetCurrentData.VardeluneData.eventTempType);
    }

    /// <summary>
    /// Keeps the constructor's order: the new runtime must be current before the store starts. The
    /// old host is disposed here because Dispose reaches only the latest one.
    /// </summary>
    private void Restart(int seed)
    {
        host.Dispose();
        host = new TestHost(seed, Now);
        SingletonRuntime.Current = host.Runtime;
        store = ProfileStart.Start(host);
    }
}
