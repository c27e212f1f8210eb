/*
 * Sets the payout of a money item and builds the ItemMoneyLogic that grants it as a reward and
 * ends inside the activating call, consuming the piece at once.
 */
using Helpers;

namespace orvanta;

/// <summary>Pays an amount of money; always usable.</summary>
public sealed class ItemMoneyConfig : ItemBasicConfig
{
    public int addMoney;

    public override ItemLogic? CreateLogic(ItemsController owner) => Create<ItemMoneyLogic>(owner);

    public override InfoCanUseItem CanUse(ItemsController items) => new(true, string.Empty);

    public override string GetTopText() => LevelText(IdLevel);

    public override string GetStartText() => $"{Local(baseInfo.keyStartText)}: {new BigIntegerLabel { Value = addMoney }.Short}";
}
