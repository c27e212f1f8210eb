/*
 * Creates a new epidemic event per call, initialised with this config.
 */
namespace orvanta;

public sealed class EpidemicEventConfig : EventConfigOf<EventEpidemicLevel>
{
    public override EventParameter? CreateEvent()
    {
        var created = new EpidemicEvent();
        created.Init(this);
        return created;
    }
}
