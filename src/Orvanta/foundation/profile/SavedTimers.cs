namespace orvanta;

/// <summary>The player's saved timers whose whole length is known, re-based after a clock set back.</summary>
public static class SavedTimers
{
    /// <summary>The wait for the next free spin once the last one is spent.</summary>
    public const float LuckySpinRefillSeconds = 3600f;

    public static void Rebase(PlayerData player, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.timerLucky = DeviceClockTimer.Rebase(player.timerLucky, LuckySpinRefillSeconds, now);
        foreach (BoxData slot in player.BoxDates)
        {
            slot.timeOpen = DeviceClockTimer.Rebase(slot.timeOpen, slot.openingSecond, now);
        }
    }
}
