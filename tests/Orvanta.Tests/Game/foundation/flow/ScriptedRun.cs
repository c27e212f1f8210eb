using orvanta;

namespace Orvanta.Tests.Game.Foundation.Flow;

/// <summary>A run played by script, far faster than a player could tap it.</summary>
internal static class ScriptedRun
{
    // Launches every idle kind it can pay for, opening locked ones with crystals, and buys each upgrade at once.
    public static void LaunchAndUpgrade(DataManager store, DeathGame root)
    {
        foreach (EventParameter ev in root.PopulationController.Events)
        {
            EventConfig config = ev.baseEventConfig!;
            if (config.IsLock && store.IsLock(ev.EventType))
            {
                if (!store.SpendHardMoney(config.costUnlock))
                {
                    continue;
                }

                store.UnlockEvent(ev.EventType);
            }

            List<EventLevel> levels = root.EventController.GetInfoEventLevels(ev.EventType)!;
            EventLevel level = levels[store.GetLevel(ev.EventType) - 1];
            if (!ev.IsActive() && store.SpendMoney(level.CostStart))
            {
                root.PopulationController.ActivateEvent(ev.EventType, level.Lvl);
            }

            if (level.Lvl < levels.Count && store.SpendMoney(level.CostUpgrade))
            {
                store.EventLevelUp(ev.EventType);
            }
        }
    }
}
