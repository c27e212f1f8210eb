/*
 * Keeps timers and a routine busy: Start arms both, Tick schedules itself again each time it runs,
 * and Pulse loops through a timed, a one-frame and a conditional wait.
 */
using Orvanta.Engine;

namespace Orvanta.Bench;

public sealed class BusyBehaviour : Behaviour
{
    private Action? tick;
    private Func<bool>? caughtUp;
    private int updates;
    private int ticks;

    protected override void Start()
    {
        // Stored once so that rescheduling does not allocate a new delegate.
        tick = Tick;
        caughtUp = () => updates > ticks;
        Invoke(tick, 0.2f);
        Run(Pulse());
    }

    protected override void Update() => updates++;

    private void Tick()
    {
        ticks++;
        Invoke(tick!, 0.2f);
    }

    private IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            yield return Wait.Seconds(0.1);
            yield return Wait.Frame;
            yield return Wait.Until(caughtUp!);
        }
    }
}
