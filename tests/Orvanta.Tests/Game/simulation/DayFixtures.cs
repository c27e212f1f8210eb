/*
 * Builds the inputs that let the day step run with its event and achievement work switched on.
 * KillAchievements goes to AchievementsController.Init, and AllKinds goes into a level's
 * EventConfigs before the population and event controllers are initialised with it. Both methods
 * build new objects on every call, so a caller may change its result without touching another
 * caller's. The events only take part in a day after they have been activated, which is left to
 * the caller.
 */
using Achievements;
using orvanta;

namespace Orvanta.Tests.Game.Simulation;

/// <summary>Day-step fixtures shared by the allocation test and the day benchmarks.</summary>
internal static class DayFixtures
{
    // The kill counters that the day step checks, with thresholds no measured run reaches; without them every day
    // logs five warnings, which is not what a configured game does.
    public static AchievementConfig KillAchievements() => new()
    {
        Achievements =
        [
            new AchievementInfo { StatValue = StatisticValues.KillPeople10000000ToDay10, Limit = 1, HelperValue = int.MaxValue },
            new AchievementInfo { StatValue = StatisticValues.KillPeople20000000ToDay10, Limit = 1, HelperValue = int.MaxValue },
            new AchievementInfo { StatValue = StatisticValues.KillPeople30000000ToDay10, Limit = 1, HelperValue = int.MaxValue },
            new AchievementInfo { StatValue = StatisticValues.KillPeople50000000ToDay10, Limit = 1, HelperValue = int.MaxValue },
            new AchievementInfo { StatValue = StatisticValues.KillPeople100000000ToDay10, Limit = 1, HelperValue = int.MaxValue },
        ],
    };

    /// <summary>One event of each of the twelve kinds at one level, each lasting <paramref name="days"/>.</summary>
    public static EventConfig[] AllKinds(int days) =>
    [
        new WarEventConfig
        {
            // EventType is written out beside the config class and the two must agree, because
            // launches look events up by kind. Each config holds a single level entry, so callers
            // launch at level 1, as the allocation test does. The length goes into a field whose
            // name differs by kind (CountDayEndWar, CountDayEndCatastrophe, CountDayEnd,
            // countDayToEnd), so a new kind must pass days to its own field. With days = 1_000_000
            // the twelve events outlast the 50 warm-up days and the measured ones.
            EventType = EventType.War,
            EventLevels = [new EventWarLevel { CountDayEndWar = days, ValueDeathDay = 1_000, DailyExpenditureArmy = 0.01f, CountArmyToUpLevel = 10f, CountDayToUpLevel = 5, EverydayAddPriority = 0.01f }],
        },
        new EpidemicEventConfig
        {
            EventType = EventType.Epidemic,
            EventLevels = [new EventEpidemicLevel { CountDayEndEpidemic = days, KoefDeathDay = 50_000f, DailyExpenditureHeatlh = 0.01f, DailyExpenditureMedicine = 0.01f, EverydayAddPriority = 0.01f }],
        },
        new ClimateCatastropheEventConfig
        {
            EventType = EventType.ClimateCatastrophe,
            EventLevels = [new EventClimateCatastropheLevel { CountDayEndCatastrophe = days, KoefDeathDay = 50_000f, DailyExpenditureClimate = 0.01f, DailyExpenditureProtectionClimate = 0.01f, EverydayAddPriority = 0.01f }],
        },
        new TechnogenicAccidentEventConfig
        {
            EventType = EventType.TechnogenicAccident,
            EventLevels = [new EventTechnogenicAccidentLevel { CountDayEndCatastrophe = days, KoefDeathFirstDay = 5f, KoefDeathDay = 1f, DailyExpenditureEcology = 0.01f, DailyExpenditureProtectionEcology = 0.01f, EverydayAddPriority = 0.01f }],
        },
        new MeteorEventConfig { EventType = EventType.Meteor, EventLevels = [new EventMeteorLevel { CountDayEnd = days, DeathFirstDay = 100_000, KoefDeathDay = 0.5f }] },
        new MeteorShowerEventConfig { EventType = EventType.MeteorShower, EventLevels = [new EventMeteorShowerLevel { CountDayEnd = days, DeathFirstDay = 100_000, KoefDeathDay = 0.5f }] },
        new MarstrasseEventConfig { EventType = EventType.Marstrasse, EventLevels = [new EventMarstrasseLevel { CountDayEnd = days, DeathFirstDay = 100_000, KoefDeathDay = 0.5f }] },
        new IceAgeEventConfig { EventType = EventType.IceAge, EventLevels = [new EventIceAgeLevel { CountDayEnd = days, DeathDay = 1_000, KoefPopulation = 0.001f }] },
        new VolcanicActivityEventConfig { EventType = EventType.VolcanicActivity, EventLevels = [new EventVolcanicActivityLevel { CountDayEnd = days, DeathDay = 1_000, KoefPopulation = 0.001f }] },
        new SandstormEventConfig { EventType = EventType.Sandstorm, EventLevels = [new EventSandstormLevel { countDayToEnd = days, ValueDeathDay = 1_000, koefFertilities = 0.001f }] },
        new EruptionEventConfig { EventType = EventType.Eruption, EventLevels = [new EventEruptionLevel { countDayToEnd = days, ValueDeathDay = 1_000, koefFertilities = 0.001f }] },
        new SolarFlareEventConfig { EventType = EventType.SolarFlare, EventLevels = [new EventSolarFlareLevel { countDayToEnd = days, DeathFirstDay = 100_000, koefFertilities = 0.001f }] },
    ];
}
