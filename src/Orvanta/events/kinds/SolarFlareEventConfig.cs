/*
 * Creates a new solar flare event per call, initialised with this config.
 */
namespace orvanta;

public sealed class SolarFlareEventConfig : EventConfigOf<EventSolarFlareLevel>
{
    public override EventParameter? CreateEvent()
    {
        var created = new SolarFlareEvent();
        created.Init(this);
        return created;
    }
}
