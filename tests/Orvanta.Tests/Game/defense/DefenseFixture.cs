using orvanta;
using Orvanta.Tests.Game.Foundation.RunRecord;
using Orvanta.Tests.Game.Ui;

namespace Orvanta.Tests.Game.Defense;

/// <summary>A started profile store with the defense ladder in the scene, wired to a bare planet view and the tips.</summary>
public abstract class DefenseFixture : RunRecordFixture
{
    protected DefenseFixture()
    {
        Tips = TipScreens.Make(Host.Runtime);
        Planets = Host.Runtime.CreateNode("planet controller").Add<PlanetController>();
        Planet3D bare = Host.Runtime.CreateNode("planet").Add<Planet3D>();
        bare.Tips = Tips;
        Planets.Planet = bare;
        Ladder = Host.Runtime.CreateNode("defense").Add<DefensePlanetController>();
        Ladder.Connect(Planets, Tips);
    }

    protected DefensePlanetController Ladder { get; }

    protected SituationalTipsController Tips { get; }

    protected PlanetController Planets { get; }

    protected DefenseStateData Saved => Run.DefenseStateData;

    protected string SavedText => $"{Saved.dayStart} {Saved.stateDefense} {Saved.partNextDefense}";

    protected void Init(params DefenseConfig[] ladder) => Ladder.Init(new DefensePlanetConfig { defenseConfigs = ladder });

    /// <summary>Stores the next day as the day step does, which runs every date listener.</summary>
    protected void NextDay() => Store.PushNewDay(new DayInfoParameters { id = Store.GenerateDateId(), Population = Store.Population });

    /// <summary>Places the run on the given last day without telling anyone.</summary>
    protected void AtDay(int day)
    {
        Run.lastDayInfo.id = day;
        Run.lastDayId = day;
    }
}
