using Orvanta.Tests.Game.Foundation.RunRecord;
using orvanta;

namespace Orvanta.Tests.Game.Simulation.Modificators;

/// <summary>A started profile store and the scene's population model, which the final modificators read.</summary>
public abstract class ModificatorFixture : RunRecordFixture
{
    protected ModificatorFixture() =>
        Population = Host.Runtime.CreateNode(nameof(PopulationController)).Add<PopulationController>();

    protected PopulationController Population { get; }

    protected static DayInfoParameters Day(DayInfoParameters lastDay)
    {
        DayInfoParameters day = lastDay.Copy();
        day.lastDay = lastDay;
        return day;
    }

    protected static T Create<T>(ModificatorConfig config)
        where T : ModificatorParameter => Assert.IsType<T>(config.CreateMod());
}
