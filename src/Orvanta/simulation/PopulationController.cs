using Orvanta.Engine;

namespace orvanta;

/// <summary>The game scene's population model.</summary>
public sealed class PopulationController : Behaviour
{
    /// <summary>Births are left out of the population while set.</summary>
    public bool StoppingFertility { get; private set; }

    public void DeactivateFertility(bool isDeactivate) => StoppingFertility = isDeactivate;
}
