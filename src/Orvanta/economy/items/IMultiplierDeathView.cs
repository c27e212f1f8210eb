namespace orvanta;

/// <summary>Where the death multiplier's item shows its multiplier and the share of its time left.</summary>
public interface IMultiplierDeathView
{
    void ActivateMultiplierDeath(float countX);

    void DeactivateMultiplierDeath();

    void UpdateTimerMultiplier(float percent);
}
