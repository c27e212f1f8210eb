/*
 * Sets the level for the item that starts the catastrophes together. CanUse asks the event
 * controller whether one is running, and CreateLogic makes the logic that launches them.
 */
namespace orvanta;

/// <summary>Launches every catastrophe at once at one level; only while none is running.</summary>
public sealed class ItemArmageddonConfig : ItemBasicConfig
{
    public int levelEvents;

    public override ItemLogic? CreateLogic(ItemsController owner) => Create<ItemArmageddonLogic>(owner);

    public override InfoCanUseItem CanUse(ItemsController items)
    {
        ArgumentNullException.ThrowIfNull(items);
        bool noneRunning = true;
        foreach (EventType eventType in Enum.GetValues<EventType>())
        {
            // None is a member of the enum but no catastrophe, so it is skipped; a single running
            // kind is enough to refuse.
            if (eventType != EventType.None && items.Events.IsActiveEvent(eventType))
            {
                noneRunning = false;
                break;
            }
        }

        // The block key is passed even when the item is usable, so IsCanUse decides, not the
        // presence of a key.
        return new InfoCanUseItem(noneRunning, baseInfo.keyBlock);
    }

    public override string GetTopText() => LevelText(levelEvents);

    public override string GetStartText() => LocalFormat(baseInfo.keyStartText, levelEvents);
}
