/*
 * Ties the event duration level table to the run-time bonus that reads it.
 */
namespace orvanta;

public sealed class EventDurationsConfig : BonusStaticConfigOf<EventDurationsLevel, EventDurationsBonus>;
