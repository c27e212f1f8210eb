using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Profile;

namespace Orvanta.Tests.Game.Defense;

/// <summary>A game scene with a profile, the shortage offer and a gun wired to the pool, the planets and the day clock, on the host's manual device clock.</summary>
internal sealed class GunFixture : IDisposable
{
    public const float Interval = 60f;

    public GunFixture()
    {
        SingletonRuntime.Current = Host.Runtime;
        Store = ProfileStart.Start(Host);
        GUIController screens = Host.Runtime.CreateNode("screens").Add<GUIController>();
        screens.screenPrefabs = [new Template("offer", node => node.Add<ScreenNotEnoughMoney>())];
        Host.RunFrames(1);
        Offer = screens.FoundScreen<ScreenNotEnoughMoney>()!;
        Pool = Host.Runtime.CreateNode("pool").Add<ObjectsPool>();
        Planets = Host.Runtime.CreateNode("planets").Add<PlanetController>();
        Gun = Host.Runtime.CreateNode("gun").Add<GunController>();
        Gun.Connect(Pool, Planets, Host.Runtime.CreateNode("clock").Add<TamblorController>(), Offer);
    }

    public TestHost Host { get; } = new();

    public DataManager Store { get; }

    public GunController Gun { get; }

    public ObjectsPool Pool { get; }

    public PlanetController Planets { get; }

    public ScreenNotEnoughMoney Offer { get; }

    public BulletInformation Ammunition => Store.GetCurrentData.VardeluneData.bulletInformation;

    public PlayerData Player => Store.GetCurrentData.PlayerData;

    public DateTime Now => Host.Clock.Now;

    public DateTime IntervalStart => DateValue.ToDate(Ammunition.TimeStartRepair);

    public static GunInfo Row(int lvl, Template? model = null) => new()
    {
        Lvl = lvl,
        TimeActivate = Interval,
        BasicCountBullet = 10,
        BasicCostUpgrade = 100,
        CostUpgrade = 200 * lvl,
        DeathPopulationMin = 1_500,
        DeathPopulationMax = 2_999,
        GunObject = model,
    };

    /// <summary>Starts the gun with <paramref name="bullets"/> loaded and the interval begun <paramref name="intervalsAgo"/> intervals ago.</summary>
    public void Start(int bullets = 0, double intervalsAgo = 0, params GunInfo[] rows)
    {
        Ammunition.Bullet = bullets;
        Ammunition.TimeStartRepair = DateValue.ToLong(Now.AddSeconds(-intervalsAgo * Interval));
        Gun.Init(new GunInfoConfig { LvlGun = rows.Length == 0 ? [Row(1), Row(2)] : rows });
    }

    /// <summary>Moves the device clock without running a frame, as when the window was unfocused or suspended.</summary>
    public void Away(double intervals) => Host.Clock.Advance(TimeSpan.FromSeconds(intervals * Interval));

    public void Dispose()
    {
        SingletonRuntime.Current = null;
        Host.Dispose();
    }
}
