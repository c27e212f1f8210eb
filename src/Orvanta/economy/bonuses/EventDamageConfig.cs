/*
 * Ties the event damage level table to the run-time bonus that reads it.
 */
namespace orvanta;

public sealed class EventDamageConfig : BonusStaticConfigOf<EventDamageLevel, EventDamageBonus>;
