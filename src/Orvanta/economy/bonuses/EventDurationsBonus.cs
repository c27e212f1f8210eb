/*
 * Takes the duration multiplier from the record at the level asked for, clamped to the table.
 */
namespace orvanta;

public sealed class EventDurationsBonus : BonusStaticOf<EventDurationsConfig, EventDurationsLevel>
{
    protected override float Value(EventDurationsLevel level) => level.KoefDuration;
}
