namespace Orvanta.Engine;

/// <summary>One pending delayed call; entries are reused so that steady re-scheduling allocates nothing.</summary>
internal sealed class DelayedCall
{
    public Behaviour Owner { get; set; } = null!;

    public Action Action { get; set; } = null!;

    public double Due { get; set; }

    public int ScheduledFrame { get; set; }
}
