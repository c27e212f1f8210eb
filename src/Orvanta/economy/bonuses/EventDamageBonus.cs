/*
 * Takes the event damage multiplier from the record the base class picks; an empty table gives 0.
 */
namespace orvanta;

public sealed class EventDamageBonus : BonusStaticOf<EventDamageConfig, EventDamageLevel>
{
    protected override float Value(EventDamageLevel level) => level.KoefDamage;
}
