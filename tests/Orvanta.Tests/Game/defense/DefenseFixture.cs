using Orvanta.Tests.Game.Foundation.RunRecord;
using orvanta;

namespace Orvanta.Tests.Game.Defense;

/// <summary>A started profile store with the defense ladder in the scene.</summary>
public abstract class DefenseFixture : RunRecordFixture
{
    protected DefenseFixture()
    {
        Ladder = Host.Runtime.CreateNode("defense").Add<DefensePlanetController>();
    }

    protected DefensePlanetController Ladder { get; }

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
