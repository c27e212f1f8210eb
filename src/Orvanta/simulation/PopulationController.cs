using Orvanta.Engine;

namespace orvanta;

/// <summary>The game scene's population model.</summary>
public sealed class PopulationController : Behaviour
{
    /// <summary>The death multiplier: 1, or an item's multiplier while that item is active.</summary>
    public float CountMultiplier { get; private set; } = 1f;

    /// <summary>Births are left out of the population while set.</summary>
    public bool StoppingFertility { get; private set; }

    public void ActivateMultiplierDeath(bool isActivate, float countMultiplier) =>
        CountMultiplier = isActivate ? countMultiplier : 1f;

    public void DeactivateFertility(bool isDeactivate) => StoppingFertility = isDeactivate;
}
