namespace orvanta;

/// <summary>Pays its money as a reward, with the coin flying to the counter, and ends at once.</summary>
public sealed class ItemMoneyLogic : ItemLogic
{
    private ItemMoneyConfig selfConfig = new();

    public override void ActivateState(bool restory)
    {
        base.ActivateState(restory);
        Owner.Rewards.GetReward(new RewardInfo(RewardTypeEnum.Money, selfConfig.addMoney, ItemsEnum.None));
        DeactivateState();
    }

    public override void DeactivateState()
    {
        base.DeactivateState();
        Finish(Lvl);
    }

    protected override void BaseInit(ItemBasicConfig config) => selfConfig = (ItemMoneyConfig)config;
}
