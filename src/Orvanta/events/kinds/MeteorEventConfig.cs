/*
 * Creates a new meteor event per call, initialised with this config.
 */
namespace orvanta;

public sealed class MeteorEventConfig : EventConfigOf<EventMeteorLevel>
{
    public override EventParameter? CreateEvent()
    {
        var created = new MeteorEvent();
        created.Init(this);
        return created;
    }
}
