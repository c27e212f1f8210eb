/*
 * Plays one day of a run by a fixed policy each time Act is called. Finished upgrades land first,
 * then idle kinds are launched, and only the money left after that goes to new upgrades. Pending
 * upgrades are remembered between calls, so one instance belongs to one run.
 */
using orvanta;

namespace Orvanta.Tests.Game.Simulation;

/// <summary>
/// Spends what the run pays: opens locked kinds with crystals, relaunches every idle kind it can afford at its
/// level, strongest first, and upgrades a kind whenever the price is there, the upgrade landing after its real time.
/// </summary>
internal sealed class SensiblePlayer
{
    /// <summary>
    /// Holds, for each kind being upgraded, the first day on which the new level may land.
    /// </summary>
    private readonly Dictionary<EventType, int> upgradeDoneOnDay = [];

    public void Act(LevelRun run)
    {
        DataManager store = run.Store;
        // Walks a copy, because entries are removed inside the loop.
        foreach ((EventType kind, int doneOnDay) in upgradeDoneOnDay.ToArray())
        {
            if (run.Day >= doneOnDay)
            {
                store.EventLevelUp(kind);
                upgradeDoneOnDay.Remove(kind);
            }
        }

        // Ranked by launch cost at the current level, after the upgrades above have landed, and
        // fixed as an array for both loops.
        EventParameter[] strongestFirst = [.. run.Population.Events.OrderByDescending(e => Level(store, e).CostStart)];
        foreach (EventParameter ev in strongestFirst)
        {
            // A kind that can't be unlocked is skipped; one unlocked here can be launched in the
            // same pass.
            if (IsLocked(store, Config(ev)) && !Unlock(store, Config(ev)))
            {
                continue;
            }

            EventLevel level = Level(store, ev);
            if (!ev.IsActive() && store.SpendMoney(level.CostStart))
            {
                run.Population.ActivateEvent(ev.EventType, level.Lvl);
            }
        }

        foreach (EventParameter ev in strongestFirst)
        {
            EventLevel level = Level(store, ev);
            bool hasNext = level.Lvl < Config(ev).CreateEventLevel()!.Count;
            // The payment stands last, so money is spent only when all the other conditions hold.
            if (hasNext && !IsLocked(store, Config(ev)) && !upgradeDoneOnDay.ContainsKey(ev.EventType) && store.SpendMoney(level.CostUpgrade))
            {
                // Rounds up to whole days: an upgrade of 90 with days of 60 takes 1.5, so it lands
                // two days later.
                upgradeDoneOnDay[ev.EventType] = run.Day + (int)MathF.Ceiling(level.TimeUpgrade / run.Level.timeWaitForNewDay);
            }
        }
    }

    private static EventConfig Config(EventParameter ev) => ev.baseEventConfig ?? throw new InvalidOperationException($"{ev.EventType} has no configuration.");

    /// <summary>
    /// Levels count from 1 and the list from 0.
    /// </summary>
    private static EventLevel Level(DataManager store, EventParameter ev) => Config(ev).CreateEventLevel()![store.GetLevel(ev.EventType) - 1];

    private static bool IsLocked(DataManager store, EventConfig config) => config.IsLock && store.IsLock(config.EventType);

    private static bool Unlock(DataManager store, EventConfig config)
    {
        if (!store.SpendHardMoney(config.costUnlock))
        {
            return false;
        }

        store.UnlockEvent(config.EventType);
        return true;
    }
}
