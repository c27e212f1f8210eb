using orvanta;

namespace Orvanta.Tests.Game.Economy.Upgrades;

/// <summary>Keeps every shortage offer a row opens.</summary>
public sealed class ShortageRecorder : IShortageOffer
{
    public List<(long Missing, RewardTypeEnum Currency)> Offers { get; } = [];

    public void Offer(long missingAmount, RewardTypeEnum currency) => Offers.Add((missingAmount, currency));
}
