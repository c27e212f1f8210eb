using Orvanta.Engine;

namespace orvanta;

/// <summary>The shortage offer a screen opens when the player is short, which a scene may lack.</summary>
internal static class ShortageOffers
{
    /// <summary>Opens <paramref name="offer"/> for the missing amount, or logs that the scene has none.</summary>
    public static void OfferOrLog(this IShortageOffer? offer, ILog log, long missingAmount, RewardTypeEnum currency)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (offer is null)
        {
            log.Error("The shortage offer screen is missing.");
            return;
        }

        offer.Offer(missingAmount, currency);
    }
}
