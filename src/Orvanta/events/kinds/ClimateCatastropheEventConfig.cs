/*
 * Creates a new climate catastrophe event per call, initialised with this config before return.
 */
namespace orvanta;

public sealed class ClimateCatastropheEventConfig : EventConfigOf<EventClimateCatastropheLevel>
{
    public override EventParameter? CreateEvent()
    {
        var created = new ClimateCatastropheEvent();
        created.Init(this);
        return created;
    }
}
