/*
 * Keeps routines in one list, asks each whether it is ready for the given phase and advances it if
 * so. Stopping a routine only marks it done; the next `Resume` removes it after its loop, so
 * indices stay valid during the pass.
 */
namespace Orvanta.Engine;

/// <summary>Resumes routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume(bool endOfFramePhase)
    {
        // Taken once, so routines started during this pass wait for a later one.
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            Routine routine = routines[i];
            if (!routine.IsDone && routine.IsReady(endOfFramePhase))
            {
                routine.Advance(endOfFramePhase);
            }
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }

    public void StopOwnedBy(Behaviour owner)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }
}
