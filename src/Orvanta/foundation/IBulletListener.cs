/*
 * Passes a bullet change on as the new value first, the old second.
 */
namespace orvanta;

public interface IBulletListener
{
    void OnBulletChange(int newBullet, int oldBullet);
}
