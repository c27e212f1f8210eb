/*
 * Describes one catalogue event: its kind, its look, its text keys and its levels, with references
 * that are fixed at construction.
 */
using Orvanta.Engine;

namespace orvanta;

/// <summary>One entry of the level's event catalogue.</summary>
public sealed class InfoLevelEvent
{
    public readonly EventType EventType;
    public readonly string IconSprite;
    public readonly Color colorEvent;
    public readonly List<EventLevel> Levels;
    public readonly string keyName;
    public readonly string keyDescritpion;

    public InfoLevelEvent(EventType eventType, string iconSprite, Color colorEvent, List<EventLevel> levels, string keyName, string keyDescritpion)
    {
        // Rejects a null list before any field is set; the other arguments are stored unchecked.
        ArgumentNullException.ThrowIfNull(levels);
        EventType = eventType;
        IconSprite = iconSprite;
        this.colorEvent = colorEvent;
        // Keeps the caller's list itself, so later changes to it show here.
        Levels = levels;
        this.keyName = keyName;
        this.keyDescritpion = keyDescritpion;
    }
}
