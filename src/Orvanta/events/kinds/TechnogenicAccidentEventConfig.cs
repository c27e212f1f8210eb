/*
 * Creates a new technogenic accident event per call, initialised with this config before return.
 */
namespace orvanta;

public sealed class TechnogenicAccidentEventConfig : EventConfigOf<EventTechnogenicAccidentLevel>
{
    public override EventParameter? CreateEvent()
    {
        var created = new TechnogenicAccidentEvent();
        created.Init(this);
        return created;
    }
}
