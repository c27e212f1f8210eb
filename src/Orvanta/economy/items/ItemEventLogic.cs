/*
 * Starts the configured catastrophe and finishes within the same ActivateState call, so the item
 * itself does not last over days.
 */
namespace orvanta;

/// <summary>Launches its catastrophe and ends at once.</summary>
public sealed class ItemEventLogic : ItemLogic
{
    private ItemEventConfig selfConfig = new();

    /// <summary>
    /// An event item's identifier carries no level, so the level has to come from the
    /// configuration.
    /// </summary>
    public override int Lvl => selfConfig.levelEvent;

    public override void ActivateState(bool restory)
    {
        base.ActivateState(restory);
        Owner.Events.ActivateEvent(selfConfig.eventType, selfConfig.levelEvent);
        DeactivateState();
    }

    public override void DeactivateState()
    {
        base.DeactivateState();
        Finish(selfConfig.levelEvent);
    }

    protected override void BaseInit(ItemBasicConfig config) => selfConfig = (ItemEventConfig)config;
}
