/*
 * Builds a war event and binds it to this config before returning it.
 */
namespace orvanta;

public sealed class WarEventConfig : EventConfigOf<EventWarLevel>
{
    public override EventParameter? CreateEvent()
    {
        var created = new WarEvent();
        created.Init(this);
        return created;
    }
}
