/*
 * Follows domes over colonies from the start of building to standing, wear and replacement,
 * together with the defence factor they give the population. StartMars sets the colony count,
 * makes the planet view and starts the ladder with one dome kind; NextDay then pushes day records
 * into the store, which moves building on. Results are read from the dome records in the run data,
 * from the colonies and from PopulationController. The recorder catches the building progress sent
 * to dome listeners.
 */
using orvanta;

namespace Orvanta.Tests.Game.Defense;

public sealed class DomeTests : PlanetDefenseFixture
{
    private const int Build = 4;

    private readonly DefensePlanetController ladder;
    private readonly DomeRecorder recorder = new();

    public DomeTests()
    {
        ladder = Host.Runtime.CreateNode("defense").Add<DefensePlanetController>();
        ladder.Connect(Planets, Tips);
        Player.isFirstDome = true;
    }

    private static DomeConfig Config => new()
    {
        StateDefense = StateDefenseEnum.Dome,
        countDayActivate = Build,
        partToNextStep = [new DomePartNextDefense { PartDefenseEnum = PartDefenseEnum.One, dayToNextStep = 100, koefDome = 0.5f }],
    };

    [Fact]
    public void DomesBuildOverEveryColonyAndStandOnTheirDayWhileTheFactorFollowsTheUndomedColonies()
    {
        StartMars(colonies: 3);

        Assert.Equal([0, 1, 2], Run.domeStateData.Select(dome => dome.id));
        Assert.All(Run.domeStateData, dome => Assert.Equal((0, Build, 100f, false), (dome.startDay, dome.activateDayId, dome.health, dome.isHealth)));
        // The expected factors fit koefDome divided by one more than the number of colonies
        // without a standing dome: 0.5 / (3 + 1) = 0.125 here, and 0.5 / (0 + 1) = 0.5 once all
        // three stand.
        Assert.Equal(0.125f, Population.DomeDefense);

        for (int day = 1; day <= Build; day++)
        {
            NextDay();
        }

        // Only colony 0 is compared. The entry with value 0 comes from the start; after day n the
        // value is (n + 1) / 4, so it reaches 1 a day before the dome stands and 1.25 on the day
        // itself, while the days left fall from 4 to 0.
        Assert.Equal(["0 0 4", "0 0.5 3", "0 0.75 2", "0 1 1", "0 1.25 0"], recorder.Progress.Where(p => p.StartsWith("0 ", StringComparison.Ordinal)));
        Assert.All(Run.domeStateData, dome => Assert.True(dome.isHealth));
        Assert.Equal(0.5f, Population.DomeDefense);
    }

    [Fact]
    public void TenHitsWearADomeAwayAndTheNextDayANewOneStartsBuilding()
    {
        PlanetMars3D mars = StartMars(colonies: 2);
        for (int day = 1; day <= Build; day++)
        {
            NextDay();
        }

        Colony colony = mars.Colonies[1];
        for (int hit = 0; hit < 9; hit++)
        {
            colony.Damage(10f);
        }

        Assert.True(colony.IsActivateDome);
        // Nine hits of 10 leave 10 of the 100 health; the tolerance allows for float subtraction.
        Assert.Equal(10f, Store.GetDomeInfo(1)!.health, 1e-4f);

        // The tenth hit takes the last health, and the record goes at once, without waiting for
        // the next day.
        colony.Damage(10f);
        Assert.False(colony.IsActivateDome);
        Assert.Null(Store.GetDomeInfo(1));

        NextDay();
        // The dome stood and fell on day 4, so its successor starts on day 5 and is due on 5 + 4 =
        // 9. One undomed colony gives the factor 0.5 / 2.
        Assert.Equal((Build + 1, Build * 2 + 1, false), (Store.GetDomeInfo(1)!.startDay, Store.GetDomeInfo(1)!.activateDayId, Store.GetDomeInfo(1)!.isHealth));
        Assert.Equal(0.25f, Population.DomeDefense);
    }

    [Fact]
    public void AColonyThatComesIntoBeingGetsItsDomeOnTheNextDay()
    {
        PlanetMars3D mars = StartMars(colonies: 1);
        mars.CreateColony(2);
        Assert.Null(Store.GetDomeInfo(1));

        NextDay();

        Assert.Equal(1, Store.GetDomeInfo(1)!.startDay);
    }

    [Fact]
    public void IncludedInALaterKindAfterASceneStartTheDomesStillBuild()
    {
        // The saved state is already Shield before the view and the ladder start, so the dome kind
        // is reached only through IncludeDefenseState. Two undomed colonies give 0.5 / 3, with the
        // factor still taken from the dome config.
        Run.countColony = 2;
        Store.SetPartStateDefense(0, StateDefenseEnum.Shield, PartDefenseEnum.One);
        View<PlanetMars3D>(PlanetTemplates.Mars).Init();
        var shield = new ShieldConfig
        {
            StateDefense = StateDefenseEnum.Shield,
            IncludeDefenseState = [StateDefenseEnum.Dome],
            partToNextStep = [new PartNextDefenseState { PartDefenseEnum = PartDefenseEnum.One, dayToNextStep = 100 }],
        };

        ladder.Init(new DefensePlanetConfig { defenseConfigs = [Config, shield] });

        Assert.Equal([0, 1], Run.domeStateData.Select(dome => dome.id));
        Assert.Equal(0.5f / 3, Population.DomeDefense);
    }

    [Fact]
    public void OnEarthTheKindBuildsNothingAndTheFactorStaysOne()
    {
        View<PlanetEarth3D>(PlanetTemplates.Earth);
        ladder.Init(new DefensePlanetConfig { defenseConfigs = [Config] });
        NextDay();

        Assert.Empty(Run.domeStateData);
        // With no undomed colonies the Mars rule would give 0.5, so a factor of 1 shows that the
        // dome kind left it alone.
        Assert.Equal(1f, Population.DomeDefense);
    }

    private PlanetMars3D StartMars(int colonies)
    {
        Run.countColony = colonies;
        PlanetMars3D mars = View<PlanetMars3D>(PlanetTemplates.Mars);
        mars.Init();
        // The recorder joins before the ladder's Init, because that is where the first domes begin
        // and report progress 0.
        Store.AddDomeListener(recorder);
        ladder.Init(new DefensePlanetConfig { defenseConfigs = [Config] });
        return mars;
    }

    /// <summary>
    /// Keeps the population as it is, so that only the day number moves.
    /// </summary>
    private void NextDay() => Store.PushNewDay(new DayInfoParameters { id = Store.LastDayInfo().id + 1, Population = Store.Population });

    private sealed class DomeRecorder : IDomeListener
    {
        public List<string> Progress { get; } = [];

        public void OnDomeChange(int id, bool health)
        {
        }

        public void OnDomeChangeHeath(int id, float health)
        {
        }

        /// <summary>
        /// Invariant formatting keeps the decimal point the same under every culture.
        /// </summary>
        public void OnDomeChangeProgress(int id, float value, int day) =>
            Progress.Add(FormattableString.Invariant($"{id} {value} {day}"));
    }
}
