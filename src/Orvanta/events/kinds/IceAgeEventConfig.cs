/*
 * Creates a new ice age event per call, initialised with this config.
 */
namespace orvanta;

public sealed class IceAgeEventConfig : EventConfigOf<EventIceAgeLevel>
{
    public override EventParameter? CreateEvent()
    {
        var created = new IceAgeEvent();
        created.Init(this);
        return created;
    }
}
