/*
 * Checks that event configurations load from a resource or from text as the subclass for their
 * kind, that written ones survive a round trip, and that a missing resource gives an empty array
 * instead of an exception.
 */
using orvanta;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Events;

public sealed class EventConfigLoaderTests : RunRecordFixture
{
    /// <summary>
    /// Level numbers must run 1, 2, 3 without gaps, and the first entry must be the war.
    /// </summary>
    [Fact]
    public void TheEarthEventsLoadAsTheirKindsWithLevelsInOrder()
    {
        EventConfig[] configs = EventConfigLoader.Load(Host.Runtime.Resources, "config/events-earth-1.json", Host.Log);

        Assert.NotEmpty(configs);
        foreach (EventConfig config in configs)
        {
            Assert.Equal(config.EventType, config.CreateEvent()!.EventType);
            List<EventLevel> levels = config.CreateEventLevel()!;
            Assert.NotEmpty(levels);
            Assert.Equal(Enumerable.Range(1, levels.Count), levels.Select(level => level.Lvl));
        }

        Assert.IsType<WarEventConfig>(configs[0]);
    }

    [Fact]
    public void AWrittenConfigurationReadsBackAsTheSameKind()
    {
        EventConfig[] read = EventConfigLoader.Parse(EventConfigLoader.Write(
        [
            new MeteorEventConfig { EventType = EventType.Meteor, costUnlock = 40, EventLevels = [new EventMeteorLevel { Lvl = 1, DeathFirstDay = 7 }] },
        ]));

        MeteorEventConfig meteor = Assert.IsType<MeteorEventConfig>(Assert.Single(read));
        // The 5 and 1 are not assigned above, so they show that a level's default values survive
        // the round trip too.
        Assert.Equal((40L, 7L, 5, 1f), (meteor.costUnlock, meteor.EventLevels[0].DeathFirstDay, meteor.EventLevels[0].CountMeteor, meteor.EventLevels[0].TimerWave));
    }

    [Fact]
    public void AMissingFileGivesNoEvents() =>
        Assert.Empty(EventConfigLoader.Load(Host.Runtime.Resources, "config/none.json", Host.Log));
}
