/*
 * Checks what a running event does to a day's figures and to the run record: deaths, births, worn
 * values, priorities, news and war escalation. Most tests build a one-level configuration, let
 * Started open its period on a chosen day, then pass days to Effect, which changes the given day
 * in place and returns it. Defenses and bonuses are set before the event starts, because the end
 * day is worked out with the duration bonus at that point. Results are read from the day, from the
 * run, or from the list of posted news.
 */
using orvanta;
using Orvanta.Tests.Engine;
using Orvanta.Tests.Game.Economy.Bonuses;
using Orvanta.Tests.Game.Simulation;

namespace Orvanta.Tests.Game.Events;

public sealed class EventEffectTests : EventFixture
{
    private readonly List<string> posted = [];

    /// <summary>
    /// The epidemic adds 500 / 4 = 125 deaths to the 1,000 already there. Bunkers halve the sum to
    /// the whole number 562 before the dome factor applies, so 562 * 1.5 = 843; scaling the
    /// unrounded 562.5 would give 843.75. Without bunkers, 1,687.5 becomes 1,688.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 1_125)]
    [InlineData(true, 1f, 562)]
    [InlineData(false, 1.5f, 1_688)]
    [InlineData(true, 1.5f, 843)]
    public void TheDeathsJoinTheDayAndTheWholeIsDividedByTheBunkersAndScaledByTheDomes(bool bunkers, float dome, long expected)
    {
        Defenses(bunkers, dome);
        EventParameter ev = Started(EpidemicOf(500f), 10);

        DayInfoParameters day = Effect(ev, new DayInfoParameters { id = 10, Mortality = 1_000, Health = 4f });

        Assert.Equal(expected, day.Mortality);
    }

    /// <summary>
    /// Defenses apply once per event to the running total, so the order of events matters. With
    /// dome 1.5 the epidemic leaves 843, the meteor adds 100 to make 943, halving gives 471, and
    /// 471 * 1.5 = 706.5 rounds to 706.
    /// </summary>
    [Theory]
    [InlineData(1f, 331)]
    [InlineData(1.5f, 706)]
    public void ASecondEventDividesAndScalesTheMortalityTheFirstAlreadyDid(float dome, long expected)
    {
        Defenses(bunkers: true, dome);
        EventParameter epidemic = Started(EpidemicOf(500f), 10);
        EventParameter meteor = Started(MeteorOf(100, 0.5f), 10);
        var day = new DayInfoParameters { id = 10, Mortality = 1_000, Health = 4f };

        epidemic.EveryDayEffect(day);
        meteor.EveryDayEffect(day);

        Assert.Equal(expected, day.Mortality);
    }

    /// <summary>
    /// After the first day the deaths are 1,000 * 0.5 divided by the days since the start: 500/1,
    /// 500/2, 500/3 rounded to 167, and 500/4.
    /// </summary>
    [Theory]
    [InlineData(EventType.Meteor)]
    [InlineData(EventType.MeteorShower)]
    [InlineData(EventType.Marstrasse)]
    public void TheMeteorFamilyKillsItsFullCountFirstThenTheDailyShareDividedByTheDaysSince(EventType kind)
    {
        EventConfig config = kind switch
        {
            EventType.Meteor => MeteorOf(1_000, 0.5f),
            EventType.MeteorShower => new MeteorShowerEventConfig { EventType = kind, EventLevels = [new EventMeteorShowerLevel { CountDayEnd = 9, DeathFirstDay = 1_000, KoefDeathDay = 0.5f }] },
            _ => new MarstrasseEventConfig { EventType = kind, EventLevels = [new EventMarstrasseLevel { CountDayEnd = 9, DeathFirstDay = 1_000, KoefDeathDay = 0.5f }] },
        };
        EventParameter ev = Started(config, 10);

        long[] deaths = new long[5];
        for (int i = 0; i < deaths.Length; i++)
        {
            deaths[i] = Effect(ev, new DayInfoParameters { id = 10 + i }).Mortality;
        }

        Assert.Equal([1_000, 500, 250, 167, 125], deaths);
    }

    /// <summary>
    /// A null bonus installs no table at all, and 0.5 counts as 1, so neither lowers the deaths.
    /// The halves 4.5 and 7.5 go to the even numbers 4 and 8.
    /// </summary>
    [Theory]
    [InlineData(null, 3L, 3L)]
    [InlineData(0.5f, 3L, 3L)]
    [InlineData(1.5f, 3L, 4L)]
    [InlineData(1.5f, 5L, 8L)]
    public void TheDamageBonusScalesTheDeathsAtLeastOnceAndRoundsHalfToEven(float? bonus, long raw, long expected)
    {
        if (bonus is { } value)
        {
            Bonus(BonusStaticType.EventDamage, value);
        }

        EventParameter ev = Started(new SandstormEventConfig { EventType = EventType.Sandstorm, EventLevels = [new EventSandstormLevel { countDayToEnd = 9, ValueDeathDay = raw }] }, 10);

        Assert.Equal(expected, Effect(ev, new DayInfoParameters { id = 11 }).Mortality);
    }

    /// <summary>
    /// On day 10 the total is 1,001 + 100 = 1,101, halved to 550 and scaled to 825. The later days
    /// keep an odd 1,001, which shows that bunkers and dome are skipped as well when the flare adds
    /// no deaths.
    /// </summary>
    [Theory]
    [InlineData(10, 825)]
    [InlineData(11, 1_001)]
    [InlineData(19, 1_001)]
    public void TheSolarFlareKillsOnlyOnItsFirstDayAndLeavesLaterDaysUntouched(int id, long expected)
    {
        Defenses(bunkers: true, dome: 1.5f);
        EventParameter ev = Started(new SolarFlareEventConfig { EventType = EventType.SolarFlare, EventLevels = [new EventSolarFlareLevel { countDayToEnd = 9, DeathFirstDay = 100 }] }, 10);

        Assert.Equal(expected, Effect(ev, new DayInfoParameters { id = id, Mortality = 1_001 }).Mortality);
    }

    /// <summary>
    /// Three days each add 0.25 to a factor of 1, giving 1.75. The solar flare is included because
    /// its births effect continues on days when it kills nobody.
    /// </summary>
    [Theory]
    [InlineData(EventType.IceAge)]
    [InlineData(EventType.VolcanicActivity)]
    [InlineData(EventType.Sandstorm)]
    [InlineData(EventType.Eruption)]
    [InlineData(EventType.SolarFlare)]
    public void TheBirthsFactorIsPushedOnEveryActiveDay(EventType kind)
    {
        EventConfig config = kind switch
        {
            EventType.IceAge => new IceAgeEventConfig { EventType = kind, EventLevels = [new EventIceAgeLevel { CountDayEnd = 9, KoefPopulation = 0.25f, DeathDay = 7 }] },
            EventType.VolcanicActivity => new VolcanicActivityEventConfig { EventType = kind, EventLevels = [new EventVolcanicActivityLevel { CountDayEnd = 9, KoefPopulation = 0.25f, DeathDay = 7 }] },
            EventType.Sandstorm => new SandstormEventConfig { EventType = kind, EventLevels = [new EventSandstormLevel { countDayToEnd = 9, koefFertilities = 0.25f, ValueDeathDay = 7 }] },
            EventType.Eruption => new EruptionEventConfig { EventType = kind, EventLevels = [new EventEruptionLevel { countDayToEnd = 9, koefFertilities = 0.25f, ValueDeathDay = 7 }] },
            _ => new SolarFlareEventConfig { EventType = kind, EventLevels = [new EventSolarFlareLevel { countDayToEnd = 9, koefFertilities = 0.25f, DeathFirstDay = 7 }] },
        };
        Run.fertilityDate.koefN = 1f;
        EventParameter ev = Started(config, 10);

        for (int id = 10; id < 13; id++)
        {
            Effect(ev, new DayInfoParameters { id = id });
        }

        Assert.Equal(1.75f, Run.fertilityDate.koefN);
    }

    /// <summary>
    /// Deaths use the value from before the wear: 500 / 4 = 125, where the worn value of 2 would
    /// give 250. The accident takes its share from production instead, 100 * 0.5 on its first day
    /// and 100 * 0.1 afterwards.
    /// </summary>
    [Theory]
    [InlineData(EventType.Epidemic, 10, 125)]
    [InlineData(EventType.ClimateCatastrophe, 10, 125)]
    [InlineData(EventType.TechnogenicAccident, 10, 50)]
    [InlineData(EventType.TechnogenicAccident, 11, 10)]
    public void TheWearingKindsKillFromTheDaysValueBeforeTheyWearItDownWithinItsBounds(EventType kind, int id, long deaths)
    {
        EventConfig config = kind switch
        {
            EventType.Epidemic => EpidemicOf(500f),
            EventType.ClimateCatastrophe => new ClimateCatastropheEventConfig
            {
                EventType = kind,
                EventLevels = [new EventClimateCatastropheLevel { CountDayEndCatastrophe = 9, KoefDeathDay = 500f, DailyExpenditureClimate = 2f, DailyExpenditureProtectionClimate = 20f }],
            },
            _ => new TechnogenicAccidentEventConfig
            {
                EventType = kind,
                EventLevels = [new EventTechnogenicAccidentLevel { CountDayEndCatastrophe = 9, KoefDeathFirstDay = 0.5f, KoefDeathDay = 0.1f, DailyExpenditureEcology = 2f, DailyExpenditureProtectionEcology = 20f }],
            },
        };
        EventParameter ev = Started(config, 10);
        // Each pair of worn value and protection starts at 4 and 10, so one expected result serves
        // all kinds: the first falls to 2, and the second stops at its floor of 1.
        var day = new DayInfoParameters { id = id, Health = 4f, Medicine = 10f, Climate = 4f, ZKF = 10f, Production = 100f, Ecology = 4f, EnvironmentProtection = 10f };

        Effect(ev, day);

        (float worn, float wornProtection) = kind switch
        {
            EventType.Epidemic => (day.Health, day.Medicine),
            EventType.ClimateCatastrophe => (day.Climate, day.ZKF),
            _ => (day.Ecology, day.EnvironmentProtection),
        };
        Assert.Equal((deaths, 2f, 1f), (day.Mortality, worn, wornProtection));
    }

    /// <summary>
    /// Health and climate are left at zero here, and the deaths stay at 500 / 1 = 500.
    /// </summary>
    [Theory]
    [InlineData(EventType.Epidemic)]
    [InlineData(EventType.ClimateCatastrophe)]
    public void AnUnsetHealthOrClimateDividesAsOne(EventType kind)
    {
        EventConfig config = kind == EventType.Epidemic
            ? EpidemicOf(500f)
            : new ClimateCatastropheEventConfig { EventType = kind, EventLevels = [new EventClimateCatastropheLevel { CountDayEndCatastrophe = 9, KoefDeathDay = 500f }] };
        EventParameter ev = Started(config, 10);

        Assert.Equal(500, Effect(ev, new DayInfoParameters { id = 10 }).Mortality);
    }

    /// <summary>
    /// The thresholds come from the level's own duration, not the stretched one. Nine days doubled
    /// to 18 still give news at 6 and 3 days left, and four days give 2 and 1 after rounding down.
    /// For durations 1 and 0 both thresholds are 0, so both items fall on the end day, the third
    /// first.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { 6, 3 }, new[] { "two-thirds", "third" })]
    [InlineData(4, new[] { 2, 1 }, new[] { "two-thirds", "third" })]
    [InlineData(1, new[] { 0, 0 }, new[] { "third", "two-thirds" })]
    [InlineData(0, new[] { 0, 0 }, new[] { "third", "two-thirds" })]
    public void ThePeriodNewsFallWhenAThirdAndTwoThirdsOfTheLevelsDurationRemain(int duration, int[] daysLeft, string[] news)
    {
        Bonus(BonusStaticType.EventDurations, 2f);
        EventParameter ev = Started(EpidemicOf(0f, duration), 10);
        int end = 10 + EventParameter.RoundDuration(2f, duration);
        ListenToNews();

        var left = new List<int>();
        // Runs one day past the end so that news posted late or twice would show up in the lists.
        for (int id = 10; id <= end + 1; id++)
        {
            int before = posted.Count;
            Effect(ev, new DayInfoParameters { id = id });
            for (int i = before; i < posted.Count; i++)
            {
                // Stores the days left once per item posted, which keeps this list in step with
                // the news.
                left.Add(end - id);
            }
        }

        Assert.Equal(news, posted);
        Assert.Equal(daysLeft, left);
    }

    /// <summary>
    /// The day's cost of 5 comes off before the army is judged, and the result must exceed 100: 105
    /// leaves 100 and the war stays as it was, 106 leaves 101 and it escalates. The new period
    /// starts on the current day and lasts as long as the reached level says, 3 days for level 2
    /// and 6 for level 3, scaled by the duration bonus (4.5 gives 4). Level 3 has no successor, so
    /// its period is unchanged.
    /// </summary>
    [Theory]
    [InlineData(1, 13, 500f, null, 10, 14, 1)]
    [InlineData(1, 14, 500f, null, 14, 17, 2)]
    [InlineData(1, 15, 500f, null, 15, 18, 2)]
    [InlineData(1, 14, 500f, 1.5f, 14, 18, 2)]
    [InlineData(2, 14, 500f, null, 14, 20, 3)]
    [InlineData(3, 14, 500f, null, 10, 14, 3)]
    [InlineData(1, 14, 105f, null, 10, 14, 1)]
    [InlineData(1, 14, 106f, null, 14, 17, 2)]
    public void AWarFacingAStrongArmyOnItsEndDayStartsOverAtTheNextLevel(int lvl, int id, float army, float? durationBonus, int start, int end, int lvlStart)
    {
        if (durationBonus is { } value)
        {
            Bonus(BonusStaticType.EventDurations, value);
        }

        WarEventConfig config = WarOf();
        Catalogue.Init([config]);
        EventParameter ev = Started(config, 10, lvl);
        // Replaces the end set by the nine-day level, so that days 13, 14 and 15 fall before, on
        // and after it.
        Run.warEventData.endDayId = 14;
        var day = new DayInfoParameters { id = id, ArmyStrength = army };

        Effect(ev, day);

        WarEventData period = Run.warEventData;
        Assert.Equal((army - 5f, true, start, end, lvlStart), (day.ArmyStrength, period.userActivateWar, period.startDayId, period.endDayId, period.lvlStart));
        // The flag in the war's own period stays set while the one on the run itself stays clear.
        Assert.False(Run.userActivateWar);
    }

    /// <summary>
    /// Escalation happens before the news check. The new end is day 17, so 3 days remain on day 14,
    /// which is a third of level 2's nine days.
    /// </summary>
    [Fact]
    public void AnEscalatedWarPostsTheNextLevelsNewsAgainstItsNewEnd()
    {
        WarEventConfig config = WarOf();
        Catalogue.Init([config]);
        EventParameter ev = Started(config, 10);
        Run.warEventData.endDayId = 14;
        ListenToNews();

        Effect(ev, new DayInfoParameters { id = 14, ArmyStrength = 500f });

        Assert.Equal(["third 2"], posted);
    }

    /// <summary>
    /// The period runs from day 10 to day 12 and the event is still active on day 13, so four steps
    /// of 0.5 are added. The loop goes on to day 15 to show that the rise then stops, and the
    /// coefficient stays at 3 throughout.
    /// </summary>
    [Theory]
    [InlineData(EventType.War)]
    [InlineData(EventType.Epidemic)]
    [InlineData(EventType.ClimateCatastrophe)]
    [InlineData(EventType.TechnogenicAccident)]
    public void TheCounterMeasuresPriorityRisesOnEveryActiveDayThroughTheDayAfterTheEnd(EventType kind)
    {
        EventConfig config = kind switch
        {
            EventType.War => new WarEventConfig { EventType = kind, EventLevels = [new EventWarLevel { CountDayEndWar = 2, EverydayAddPriority = 0.5f }] },
            EventType.Epidemic => new EpidemicEventConfig { EventType = kind, EventLevels = [new EventEpidemicLevel { CountDayEndEpidemic = 2, EverydayAddPriority = 0.5f }] },
            EventType.ClimateCatastrophe => new ClimateCatastropheEventConfig { EventType = kind, EventLevels = [new EventClimateCatastropheLevel { CountDayEndCatastrophe = 2, EverydayAddPriority = 0.5f }] },
            _ => new TechnogenicAccidentEventConfig { EventType = kind, EventLevels = [new EventTechnogenicAccidentLevel { CountDayEndCatastrophe = 2, EverydayAddPriority = 0.5f }] },
        };
        Store.SetInfoArmy(3f, 1f);
        Store.SetInfoMedicine(3f, 1f);
        Store.SetInfoZKF(3f, 1f);
        Store.SetInfoEnvironmentProtection(3f, 1f);
        Run.lastDayInfo.id = 9;
        EventParameter ev = Create(config);
        ev.Activate(1);

        for (int id = 10; id <= 15; id++)
        {
            Day(ev, id);
        }

        (float koef, float priority) = kind switch
        {
            EventType.War => (Run.armyDate.koefMod, Run.armyDate.priorityMod),
            EventType.Epidemic => (Run.medicineData.koefMod, Run.medicineData.priorityMod),
            EventType.ClimateCatastrophe => (Run.zkfDate.koefMod, Run.zkfDate.priorityMod),
            _ => (Run.environmentProtectionDate.koefMod, Run.environmentProtectionDate.priorityMod),
        };
        Assert.Equal((3f, 1f + (4 * 0.5f)), (koef, priority));
    }

    /// <summary>
    /// Bunkers, dome and damage bonus are switched on so that their calculations are part of the
    /// measured work. The army is left at zero against a high threshold, which keeps the war from
    /// escalating.
    /// </summary>
    [Fact]
    public void ADayOfAllTwelveKindsAllocatesNothingOnceWarm()
    {
        Defenses(bunkers: true, dome: 0.9f);
        Bonus(BonusStaticType.EventDamage, 1.5f);
        EventConfig[] configs =
        [
            new WarEventConfig { EventType = EventType.War, EventLevels = [new EventWarLevel { ValueDeathDay = 9, CountArmyToUpLevel = 1_000f }] },
            new EpidemicEventConfig { EventType = EventType.Epidemic, EventLevels = [new EventEpidemicLevel { KoefDeathDay = 9f }] },
            new ClimateCatastropheEventConfig { EventType = EventType.ClimateCatastrophe, EventLevels = [new EventClimateCatastropheLevel { KoefDeathDay = 9f }] },
            new TechnogenicAccidentEventConfig { EventType = EventType.TechnogenicAccident, EventLevels = [new EventTechnogenicAccidentLevel { KoefDeathDay = 9f }] },
            new MeteorEventConfig { EventType = EventType.Meteor, EventLevels = [new EventMeteorLevel { DeathFirstDay = 9 }] },
            new MeteorShowerEventConfig { EventType = EventType.MeteorShower, EventLevels = [new EventMeteorShowerLevel { DeathFirstDay = 9 }] },
            new MarstrasseEventConfig { EventType = EventType.Marstrasse, EventLevels = [new EventMarstrasseLevel { DeathFirstDay = 9 }] },
            new IceAgeEventConfig { EventType = EventType.IceAge, EventLevels = [new EventIceAgeLevel { DeathDay = 9 }] },
            new VolcanicActivityEventConfig { EventType = EventType.VolcanicActivity, EventLevels = [new EventVolcanicActivityLevel { DeathDay = 9 }] },
            new SandstormEventConfig { EventType = EventType.Sandstorm, EventLevels = [new EventSandstormLevel { ValueDeathDay = 9 }] },
            new EruptionEventConfig { EventType = EventType.Eruption, EventLevels = [new EventEruptionLevel { ValueDeathDay = 9 }] },
            new SolarFlareEventConfig { EventType = EventType.SolarFlare, EventLevels = [new EventSolarFlareLevel { DeathFirstDay = 9 }] },
        ];
        // Events and the day are created before measuring, so their own allocations do not count.
        EventParameter[] events = [.. configs.Select(config => Started(config, 10))];
        var day = new DayInfoParameters { id = 15 };

        long allocated = SteadyAllocation.Of(() =>
        {
            foreach (EventParameter ev in events)
            {
                ev.CalculateEffectPriority(day);
            }

            foreach (EventParameter ev in events)
            {
                ev.EveryDayEffect(day);
            }
        });

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Lvl is left unset because these tests use a single level. The two news texts differ so that
    /// the posted list shows which threshold was passed.
    /// </summary>
    private static EpidemicEventConfig EpidemicOf(float koefDeathDay, int duration = 9) => new()
    {
        EventType = EventType.Epidemic,
        EventLevels =
        [
            new EventEpidemicLevel
            {
                CountDayEndEpidemic = duration,
                KoefDeathDay = koefDeathDay,
                DailyExpenditureHeatlh = 2f,
                DailyExpenditureMedicine = 20f,
                NewsThirdEvent = new NewsInfo { partOne = ["third"] },
                NewsTwoThirdEvent = new NewsInfo { partOne = ["two-thirds"] },
            },
        ],
    };

    private static MeteorEventConfig MeteorOf(long deathFirstDay, float koefDeathDay) => new()
    {
        EventType = EventType.Meteor,
        EventLevels = [new EventMeteorLevel { CountDayEnd = 9, DeathFirstDay = deathFirstDay, KoefDeathDay = koefDeathDay }],
    };

    // Threshold 10: the army must stay above 100 at the end; level n + 1 is reached for 3n days.
    private static WarEventConfig WarOf() => new()
    {
        EventType = EventType.War,
        EventLevels =
        [
            .. Enumerable.Range(1, 3).Select(lvl => new EventWarLevel
            {
                Lvl = lvl,
                CountDayEndWar = 9,
                DailyExpenditureArmy = 5f,
                CountArmyToUpLevel = 10f,
                CountDayToUpLevel = 3 * (lvl - 1),
                NewsThirdEvent = new NewsInfo { partOne = [$"third {lvl}"] },
                NewsTwoThirdEvent = new NewsInfo { partOne = [$"two-thirds {lvl}"] },
            }),
        ],
    };

    private static DayInfoParameters Effect(EventParameter ev, DayInfoParameters day)
    {
        ev.EveryDayEffect(day);
        return day;
    }

    /// <summary>
    /// Opens the period without running the first day's effect, which is left to the caller. The
    /// run's last day is set to the day before the start, and NeedToActivate must be called because
    /// that is the step that begins the period; asserting its result stops a test from going on
    /// with an idle event.
    /// </summary>
    private EventParameter Started(EventConfig config, int startDayId, int lvl = 1)
    {
        Run.lastDayInfo.id = startDayId - 1;
        EventParameter ev = Create(config);
        ev.Activate(lvl);
        Assert.True(ev.NeedToActivate(new DayInfoParameters { id = startDayId }));
        return ev;
    }

    /// <summary>
    /// The bunker flag lives in the run record, while the dome factor goes through the population
    /// model, which is initialised first.
    /// </summary>
    private void Defenses(bool bunkers, float dome)
    {
        Run.bunkerData.activate = bunkers;
        Population.Init(new PlanetInfo());
        Population.ActivateDomeColony(dome);
    }

    /// <summary>
    /// Level 0 of the table is the neutral 1 and level 1 holds the wanted value, so buying level 1
    /// puts exactly that value into effect.
    /// </summary>
    private void Bonus(BonusStaticType type, float value)
    {
        BonusTables.Install(type, 1f, value);
        Store.SetLevelBonus(type, 1);
    }

    // The ticker keeps one message at a time, so the model's news go to a recorder that keeps them all.
    private void ListenToNews() => Population.Connected(new NewsRecorder(posted), Catalogue);
}
