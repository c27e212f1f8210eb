/*
 * Builds the scene shared by the planet defence tests: profile, game state, camera, tips, pool,
 * planets, events, day clock, gun and population. The constructor first creates the controllers
 * and then connects them, since several refer to each other. A derived test next calls View to
 * make a planet, and may call ArmGun to fix the damage and Launch to send a rocket. Dispose takes
 * down the static runtime and the host after each test.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Economy.Bonuses;
using Orvanta.Tests.Game.Foundation.Profile;
using Orvanta.Tests.Game.Simulation;
using Orvanta.Tests.Game.Ui;

namespace Orvanta.Tests.Game.Defense;

/// <summary>A game scene in the state Game with a planet view, the object pool, the day clock and the event block.</summary>
public abstract class PlanetDefenseFixture : IDisposable
{
    protected PlanetDefenseFixture()
    {
        // Set before anything else, because the steps below reach game singletons such as
        // GameManager.Instance.
        SingletonRuntime.Current = Host.Runtime;
        Store = ProfileStart.Start(Host);
        Game = GameManager.Instance;
        Game.SetStateGame(StateGameEnum.Game);
        Runtime runtime = Host.Runtime;
        runtime.CreateNode("camera").Add<Camera>().Node.Position = new Vector3(0f, 0f, 10f);
        Tips = TipScreens.Make(runtime);
        Pool = runtime.CreateNode("pool").Add<ObjectsPool>();
        Planets = runtime.CreateNode("planets").Add<PlanetController>();
        Events = runtime.CreateNode("events").Add<EventController>();
        Clock = runtime.CreateNode("clock").Add<TamblorController>();
        Gun = runtime.CreateNode("gun").Add<GunController>();
        // This scene has no offer screen, so tests of upgrades the player cannot afford belong on
        // GunFixture.
        Gun.Connect(Pool, Planets, Clock, shortageOffer: null);
        Population = runtime.CreateNode("population").Add<PopulationController>().Connected(events: Events);
        // The clock is connected last: it needs the population and the gun, and the gun was itself
        // given the clock above.
        Clock.Connect(Population, runtime.CreateNode("rewards").Add<RewardController>(), Gun, Planets);
    }

    /// <summary>
    /// Initialisers run before the constructor body, so the host is ready when the constructor uses
    /// it.
    /// </summary>
    protected TestHost Host { get; } = new();

    protected DataManager Store { get; }

    protected GameManager Game { get; }

    protected SituationalTipsController Tips { get; }

    protected ObjectsPool Pool { get; }

    protected PlanetController Planets { get; }

    protected EventController Events { get; }

    protected TamblorController Clock { get; }

    protected GunController Gun { get; }

    protected PopulationController Population { get; }

    /// <summary>
    /// Read through the store on each access, so it follows the current data instead of holding on
    /// to an older object.
    /// </summary>
    protected VardeluneData Run => Store.GetCurrentData.VardeluneData;

    protected PlayerData Player => Store.GetCurrentData.PlayerData;

    protected BlockEventData Block => Run.blockEventData;

    public void Dispose()
    {
        // Cleared before the host goes, so that no static access reaches a disposed runtime.
        SingletonRuntime.Current = null;
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Makes the scene's planet view from <paramref name="template"/>, wires it as the game's root does and lets it start.</summary>
    protected T View<T>(Template template)
        where T : Planet3D
    {
        T view = Host.Runtime.Instantiate(template).Get<T>()!;
        // The links are set before the frame below runs, because the view starts in that frame and
        // may already use them.
        view.DayClock = Clock;
        view.Pool = Pool;
        view.Events = Events;
        view.Tips = Tips;
        // Only the Mars view has a population link.
        if (view is PlanetMars3D mars)
        {
            mars.Population = Population;
        }

        Planets.Planet = view;
        Host.RunFrames(1);
        return view;
    }

    /// <summary>Every hit kills exactly <paramref name="deaths"/> people.</summary>
    protected void ArmGun(long deaths) =>
        Gun.Init(new GunInfoConfig { LvlGun = [new GunInfo { Lvl = 1, TimeActivate = 60f, BasicCountBullet = 10, DeathPopulationMin = deaths, DeathPopulationMax = deaths }] });

    /// <summary>Launches one rocket from the planet view and returns it.</summary>
    protected RocketDefenseFly Launch(Planet3D view, float flight)
    {
        // Only rockets in flight are noted, so a landed one that the pool hands out again still
        // counts as new. The launch fails the test if it adds no rocket or more than one.
        RocketDefenseFly[] before = Rockets();
        view.StartRocket(flight);
        return Assert.Single(Rockets().Except(before));
    }

    protected RocketDefenseFly[] Rockets()
    {
        var rockets = new List<RocketDefenseFly>();
        Host.Runtime.FindAll(rockets);
        // Leaves out rockets that exist in the scene but are not flying.
        return [.. rockets.Where(r => r.IsFlying)];
    }

    /// <summary>Bonus tables that give the missile-protection chance <paramref name="chance"/>.</summary>
    protected static void SetMissileProtection(float chance) => BonusTables.Install(BonusStaticType.ProtectionMissiles, chance);
}
