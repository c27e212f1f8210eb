/*
 * Wires the store, the controllers, the views and the clock together on a TestHost, then lets Play
 * tap the clock day by day. The order of the constructor matters: the runtime and the profile come
 * first, then the chosen level, then the controllers that read it. SingletonRuntime.Current points
 * at one host at a time, so dispose a run before starting the next.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Economy;
using Orvanta.Tests.Game.Foundation.Profile;

namespace Orvanta.Tests.Game.Simulation;

/// <summary>One run on a catalogue level, set up as the game scene does and played one clock tap at a time.</summary>
internal sealed class LevelRun : IDisposable
{
    private readonly TestHost host = new();

    /// <summary>A run on a level of the shipped catalogue.</summary>
    public LevelRun(NamePlanet planet, TypePlanet level)
        : this(planet, level, PlanetConfigsLoader.Load)
    {
    }

    public LevelRun(NamePlanet planet, TypePlanet level, Func<IResources, ILog, string, PlanetConfigs> catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        // Set before the store and GameManager.Instance are reached, so that they work on this
        // run's host.
        SingletonRuntime.Current = host.Runtime;
        Store = ProfileStart.Start(host);
        GameManager game = GameManager.Instance;
        // PlanetController.Init takes its level from this choice, so it has to be made first.
        game.SetPlanet(planet, level);
        game.SetStateGame(StateGameEnum.Game);

        Node scene = host.Runtime.CreateNode("game");
        PlanetController planets = scene.Add<PlanetController>();
        Assert.True(planets.Init(catalogue(host.Runtime.Resources, host.Log, PlanetConfigsLoader.CataloguePath)));
        Level = planets.PlanetInfo;
        ScreenGame screenGame = host.Runtime.CreateNode("screen").Add<ScreenGame>();
        Planet3D planetView = host.Runtime.CreateNode("planet").Add<Planet3D>();
        NewsController news = host.Runtime.CreateNode("news").Add<NewsController>();
        host.Runtime.CreateNode("win").Add<ScreenWin>();
        host.Runtime.CreateNode("lose").Add<ScreenLose>();
        ScreenBottomBar bar = host.Runtime.CreateNode("bar").Add<ScreenBottomBar>();

        scene.Add<UpgradeController>();
        EventController events = scene.Add<EventController>();
        Population = scene.Add<PopulationController>().Connected(news, events);
        // Init below already displays events that are active, so the view listeners are added
        // before it.
        Population.AddEventViewListener(screenGame);
        Population.AddEventViewListener(planetView);
        Population.Init(Level);
        Clock = scene.Add<TamblorController>().Connected(Population);
        Clock.AddRunListener(bar);
        Clock.Init(Level.timeWaitForNewDay, 1);
        host.Runtime.CreateNode("camera").Add<Camera>();
        // Nothing here adds RewardController by name; a component added to the scene above brings
        // it, so this cannot move to the top.
        RewardController rewards = scene.Get<RewardController>()!;
        rewards.Connect(new FlightLog(), planetView);
        rewards.Init(new RewardConfig(), Level.koefAddMoney, Level.addHardMoney);
        // The two controllers need each other: the population got the event controller above, and
        // the events get the population once it is initialised.
        events.Connected(Population).Init(Level.EventConfigs);
    }

    public DataManager Store { get; }

    public PlanetInfo Level { get; }

    public PopulationController Population { get; }

    public TamblorController Clock { get; }

    public int Day => Store.GetCurrentData.VardeluneData.lastDayId;

    public long PopulationNow => Store.LastDayInfo().Population;

    /// <summary>Taps the clock until the run ends or <paramref name="maxDays"/> have passed; the player acts after every day.</summary>
    public RunOutcome Play(int maxDays, Action<LevelRun>? player)
    {
        while (!Clock.IsFinished && Day < maxDays)
        {
            int before = Day;
            Clock.Click();
            // Without this check a tap that makes no day would leave Day unchanged and the loop
            // would never end.
            Assert.True(Day == before + 1, $"Day {before + 1} was not made: {string.Join("; ", host.Log.Errors)}");
            if (!Clock.IsFinished)
            {
                player?.Invoke(this);
            }
        }

        // Covers the constructor's setup too, since the log belongs to the same host.
        Assert.True(host.Log.Errors.Count == 0, string.Join("; ", host.Log.Errors.Distinct()));
        // The first flag means the run finished with nobody left, the second that it finished with
        // people remaining. A run stopped by maxDays gets neither.
        return new RunOutcome(Clock.IsFinished && PopulationNow <= 0, Clock.IsFinished && PopulationNow > 0, Day, PopulationNow);
    }

    public void Dispose()
    {
        // Cleared before the host goes, so nothing can reach a disposed host through it.
        SingletonRuntime.Current = null;
        host.Dispose();
    }
}
