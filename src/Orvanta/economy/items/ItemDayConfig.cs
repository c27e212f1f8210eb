namespace orvanta;

/// <summary>The kinds that work over a number of in-game days: one at a time of each kind.</summary>
public abstract class ItemDayConfig : ItemBasicConfig
{
    public int countDayActivated;

    public override InfoCanUseItem CanUse(ItemsController items) => NoneOfKindActive(items);

    public override string GetTopText() => LevelText(IdLevel);

    public override string GetStartText() => LocalFormat(baseInfo.keyStartText, countDayActivated);
}
