/*
 * Creates a new meteor shower event per call, initialised with this config.
 */
namespace orvanta;

public sealed class MeteorShowerEventConfig : EventConfigOf<EventMeteorShowerLevel>
{
    public override EventParameter? CreateEvent()
    {
        var created = new MeteorShowerEvent();
        created.Init(this);
        return created;
    }
}
