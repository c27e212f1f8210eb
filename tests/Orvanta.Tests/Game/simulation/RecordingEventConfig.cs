/*
 * Carries the fixed answers and the shared log from which a RecordingEvent works, and builds that
 * event on request.
 */
using orvanta;

namespace Orvanta.Tests.Game.Simulation;

/// <summary>Makes a <see cref="RecordingEvent"/> that writes its calls, by name, to a shared log.</summary>
internal sealed class RecordingEventConfig : EventConfig
{
    public RecordingEventConfig(string name, List<string> log, EventType type, bool activeToday, bool endsToday = false)
    {
        Name = name;
        Log = log;
        EventType = type;
        ActiveToday = activeToday;
        EndsToday = endsToday;
    }

    public string Name { get; }

    /// <summary>
    /// Kept by reference, so events given the same list interleave their lines in call order.
    /// </summary>
    public List<string> Log { get; }

    public bool ActiveToday { get; }

    public bool EndsToday { get; }

    public override EventParameter CreateEvent()
    {
        var created = new RecordingEvent();
        // The event reads its answers from this config, so it is initialised before being handed
        // out.
        created.Init(this);
        return created;
    }
}
