/*
 * Counts the gun's upgrade notices and ignores its timer; tests may reset the count after setting
 * up.
 */
using orvanta;

namespace Orvanta.Tests.Game.Defense;

internal sealed class GunListenerProbe : IGunInfoListener
{
    public int Upgrades { get; set; }

    public void OnBulletTimer(float timer, float totalTime)
    {
    }

    public void OnUpgrade() => Upgrades++;
}
