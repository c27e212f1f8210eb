namespace orvanta;

/// <summary>The shortage offer: how much of which currency the player lacks.</summary>
public sealed class ScreenNotEnoughMoney : GUIScreen, IShortageOffer
{
    public long MissingAmount { get; private set; }

    public RewardTypeEnum Currency { get; private set; }

    public void Init(long missingAmount, RewardTypeEnum currency)
    {
        MissingAmount = missingAmount;
        Currency = currency;
    }

    public void Offer(long missingAmount, RewardTypeEnum currency)
    {
        Init(missingAmount, currency);
        GUIController.Instance.ShowScreen(this);
    }
}
