/*
 * Creates a new Marstrasse event per call, initialised with this config.
 */
namespace orvanta;

public sealed class MarstrasseEventConfig : EventConfigOf<EventMarstrasseLevel>
{
    public override EventParameter? CreateEvent()
    {
        var created = new MarstrasseEvent();
        created.Init(this);
        return created;
    }
}
