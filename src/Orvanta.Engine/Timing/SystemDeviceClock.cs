/*
 * Reads the system's clock afresh each time a property is read.
 */
namespace Orvanta.Engine;

public sealed class SystemDeviceClock : IDeviceClock
{
    public DateTime Now => DateTime.Now;

    public DateTime UtcNow => DateTime.UtcNow;
}
