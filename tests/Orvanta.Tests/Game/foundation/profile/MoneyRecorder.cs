/*
 * Keeps each money change in arrival order, the new amount before the old.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation.Profile;

internal sealed class MoneyRecorder : IMoneyListener
{
    public List<(long New, long Old)> Calls { get; } = [];

    public void OnMoneyChange(long newMoney, long oldMoney) => Calls.Add((newMoney, oldMoney));
}
