using Helpers;

namespace orvanta;

/// <summary>Multiplies the day's deaths for a length of real time; one at a time, held by the run's flag.</summary>
public sealed class ItemIncreaseMortalityConfig : ItemBasicConfig
{
    public float countMultiplier;
    public float countTimeActivate;

    public override ItemLogic? CreateLogic(ItemsController owner) => Create<ItemIncreaseMortalityLogic>(owner);

    public override InfoCanUseItem CanUse(ItemsController items)
    {
        ArgumentNullException.ThrowIfNull(items);
        return new InfoCanUseItem(!items.Store.GetCurrentData.VardeluneData.multiplierDeathData.isActivate, baseInfo.keyBlock);
    }

    public override string GetTopText() => LevelText(IdLevel);

    public override string GetStartText() => LocalFormat(baseInfo.keyStartText, countMultiplier, StringParser.GetTimeString(countTimeActivate));
}
