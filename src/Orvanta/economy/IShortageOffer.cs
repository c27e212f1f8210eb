namespace orvanta;

/// <summary>Offers the player the currency a price lacks.</summary>
public interface IShortageOffer
{
    /// <summary>Opens the offer for <paramref name="missingAmount"/> of <paramref name="currency"/>.</summary>
    void Offer(long missingAmount, RewardTypeEnum currency);
}
