/*
 * Builds a volcanic event and binds it to this config before returning it.
 */
namespace orvanta;

public sealed class VolcanicActivityEventConfig : EventConfigOf<EventVolcanicActivityLevel>
{
    public override EventParameter? CreateEvent()
    {
        var created = new VolcanicActivityEvent();
        created.Init(this);
        return created;
    }
}
