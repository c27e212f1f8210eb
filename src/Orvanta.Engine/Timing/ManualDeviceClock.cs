namespace Orvanta.Engine;

/// <summary>A device clock that moves only when told; tests use it to pass days of real time at once.</summary>
public sealed class ManualDeviceClock : IDeviceClock
{
    private DateTime now;

    public ManualDeviceClock(DateTime start)
    {
        now = start.Kind == DateTimeKind.Utc ? start.ToLocalTime() : DateTime.SpecifyKind(start, DateTimeKind.Local);
    }

    public DateTime Now => now;

    public DateTime UtcNow => now.ToUniversalTime();

    public void Advance(TimeSpan span) => now += span;

    public void Set(DateTime moment) => now = DateTime.SpecifyKind(moment, DateTimeKind.Local);
}
