namespace orvanta;

/// <summary>Launches one catastrophe at a set level, free and without the laser; only where the planet has it.</summary>
public sealed class ItemEventConfig : ItemBasicConfig
{
    public const string KeyBlockPlanet = "item_block_planet";

    public EventType eventType;
    public int levelEvent;

    public override ItemLogic? CreateLogic(ItemsController owner) => Create<ItemEventLogic>(owner);

    public override InfoCanUseItem CanUse(ItemsController items)
    {
        ArgumentNullException.ThrowIfNull(items);
        EventController events = items.Events;
        return events.GetInfoLevelEvent(eventType) is null
            ? new InfoCanUseItem(false, KeyBlockPlanet)
            : new InfoCanUseItem(!events.IsActiveEvent(eventType), baseInfo.keyBlock);
    }

    public override string GetTopText() => LevelText(levelEvent);

    public override string GetStartText() => LocalFormat(baseInfo.keyStartText, levelEvent);
}
