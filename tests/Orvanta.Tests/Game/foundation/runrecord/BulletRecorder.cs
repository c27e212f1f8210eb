/*
 * Keeps each bullet change as a (new, old) pair, in call order.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation.RunRecord;

internal sealed class BulletRecorder : IBulletListener
{
    public List<(int New, int Old)> Calls { get; } = [];

    public void OnBulletChange(int newBullet, int oldBullet) => Calls.Add((newBullet, oldBullet));
}
