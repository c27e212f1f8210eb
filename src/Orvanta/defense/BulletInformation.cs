/*
 * Holds bullet counts and a repair start, initially the creation time.
 */
namespace orvanta;

public sealed class BulletInformation
{
    public int Bullet;
    public int MaxBullet;
    public long TimeStartRepair = DateValue.ToLong(DeviceTime.Now);
}
