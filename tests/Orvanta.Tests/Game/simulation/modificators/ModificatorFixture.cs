using orvanta;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Simulation.Modificators;

/// <summary>A started profile store and the scene's connected population model, which the final modificators read.</summary>
public abstract class ModificatorFixture : RunRecordFixture
{
    protected ModificatorFixture() =>
        Population = Host.Runtime.CreateNode(nameof(PopulationController)).Add<PopulationController>().Connected();

    protected PopulationController Population { get; }

    protected static DayInfoParameters Day(DayInfoParameters lastDay)
    {
        DayInfoParameters day = lastDay.Copy();
        day.lastDay = lastDay;
        return day;
    }

    /// <summary>The configuration's rule of exactly type <typeparamref name="T"/>, attached to the population model.</summary>
    protected T Create<T>(ModificatorConfig config)
        where T : ModificatorParameter => Attached(Assert.IsType<T>(config.CreateMod()));

    /// <summary>The rule attached to the population model, as the model attaches the rules it makes.</summary>
    protected T Attached<T>(T mod)
        where T : ModificatorParameter
    {
        mod.Attach(Population);
        return mod;
    }
}
