/*
 * Creates a new sandstorm event per call, initialised with this config.
 */
namespace orvanta;

public sealed class SandstormEventConfig : EventConfigOf<EventSandstormLevel>
{
    public override EventParameter? CreateEvent()
    {
        var created = new SandstormEvent();
        created.Init(this);
        return created;
    }
}
