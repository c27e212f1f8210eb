/*
 * Does its whole work inside one ActivateState call: it launches the catastrophes through the
 * owner's event controller, then deactivates itself, which calls Finish with the configured level.
 */
namespace orvanta;

/// <summary>Launches every catastrophe not yet running, in the order of the kinds, and ends at once.</summary>
public sealed class ItemArmageddonLogic : ItemLogic
{
    private ItemArmageddonConfig selfConfig = new();

    public override void ActivateState(bool restory)
    {
        base.ActivateState(restory);
        EventController events = Owner.Events;
        foreach (EventType eventType in Enum.GetValues<EventType>())
        {
            // A kind already running is left as it is instead of being activated a second time.
            if (eventType != EventType.None && !events.IsActiveEvent(eventType))
            {
                events.ActivateEvent(eventType, selfConfig.levelEvents);
            }
        }

        DeactivateState();
    }

    public override void DeactivateState()
    {
        base.DeactivateState();
        Finish(selfConfig.levelEvents);
    }

    /// <summary>
    /// The cast throws for another kind's configuration; until this runs, selfConfig is a blank one
    /// with level 0.
    /// </summary>
    protected override void BaseInit(ItemBasicConfig config) => selfConfig = (ItemArmageddonConfig)config;
}
