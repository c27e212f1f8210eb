namespace Orvanta.Engine;

/// <summary>The device's wall clock, for timers that run while the app is closed.</summary>
public interface IDeviceClock
{
    /// <summary>The device's local time.</summary>
    DateTime Now { get; }

    DateTime UtcNow { get; }
}
