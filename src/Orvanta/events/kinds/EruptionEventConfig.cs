/*
 * Creates a new eruption event per call, initialised with this config.
 */
namespace orvanta;

public sealed class EruptionEventConfig : EventConfigOf<EventEruptionLevel>
{
    public override EventParameter? CreateEvent()
    {
        var created = new EruptionEvent();
        created.Init(this);
        return created;
    }
}
