namespace orvanta;

/// <summary>The day's deaths are multiplied while the item works, and the top bar shows the multiplier with its time.</summary>
public sealed class ItemIncreaseMortalityLogic : ItemTimedLogic
{
    private ItemIncreaseMortalityConfig selfConfig = new();

    protected override float Length => selfConfig.countTimeActivate;

    protected override void BaseInit(ItemBasicConfig config) => selfConfig = (ItemIncreaseMortalityConfig)config;

    protected override void Started()
    {
        Store.ActivateMultiplierDeath();
        Owner.Population.ActivateMultiplierDeath(true, selfConfig.countMultiplier);
        Owner.MultiplierView.ActivateMultiplierDeath(selfConfig.countMultiplier);
    }

    protected override void Ticked(float percent) => Owner.MultiplierView.UpdateTimerMultiplier(percent);

    protected override void Ended()
    {
        Store.DeactivateMultiplierDeath();
        Owner.Population.ActivateMultiplierDeath(false, 1f);
        Owner.MultiplierView.DeactivateMultiplierDeath();
    }
}
