namespace orvanta;

/// <summary>
/// The player's mode tickets and free spins with their listeners, the wheel's sectors, and the saved moments of the
/// next free spin, the wheel's refresh, the next advert and the sale.
/// </summary>
public sealed class TicketsAndTimers(IProfileHost host)
{
    public ListenerList<IModeGameListener> ModeListeners { get; } = new();

    public ListenerList<ILuckySpinListener> LuckySpinListeners { get; } = new();

    private PlayerData Player => host.Data.PlayerData;

    /// <summary>Adds mode tickets and tells the listeners even when nothing changed, so screens can refresh with 0.</summary>
    public void AddCountMode(int count)
    {
        GameModeData mode = Player.gameModeData;
        mode.countMode = AddedCount(mode.countMode, count);
        TellMode();
        host.MarkDirty();
    }

    /// <returns>True when the tickets were spent or are unlimited; false for too few or a negative count.</returns>
    public bool SpendMode(int count)
    {
        GameModeData mode = Player.gameModeData;
        if (mode.infinity)
        {
            return true;
        }

        if (count < 0 || mode.countMode < count)
        {
            return false;
        }

        mode.countMode = Math.Max(0, mode.countMode - count);
        TellMode();
        host.MarkDirty();
        return true;
    }

    /// <summary>Adds free spins and tells the listeners even when nothing changed.</summary>
    public void AddLuckySpin(int luckySpin)
    {
        int old = Player.LuckySpins;
        Player.LuckySpins = AddedCount(old, luckySpin);
        TellLuckySpin(old);
        host.MarkDirty();
    }

    public bool CheckForSpendLuckySpin(int luckySpin) => Player.LuckySpins >= luckySpin;

    /// <summary>Spends free spins; spending the last one makes the next free spin due an hour later.</summary>
    public bool SpendLuckySpin(int luckySpin)
    {
        if (luckySpin < 0 || !CheckForSpendLuckySpin(luckySpin))
        {
            return false;
        }

        int old = Player.LuckySpins;
        Player.LuckySpins = Math.Max(0, old - luckySpin);
        if (Player.LuckySpins <= 0)
        {
            UpdateTimerLuckySpin(SavedTimers.LuckySpinRefillSeconds);
        }

        TellLuckySpin(old);
        host.MarkDirty();
        return true;
    }

    public void UpdateTimerLuckySpin(float timeLucky)
    {
        Player.timerLucky = FromNow(timeLucky);
        host.MarkDirty();
    }

    /// <summary>Sets when the wheel's sectors are next refreshed.</summary>
    public void SetNewTimeLucky(float timeActivate)
    {
        Player.timerDisplayLucky = FromNow(timeActivate);
        host.MarkDirty();
    }

    /// <summary>Sets the moment from which the next advert may show, then tells <paramref name="changed"/>.</summary>
    public void UpdateTimerAds(float timeAds, Action? changed)
    {
        Player.timerAds = FromNow(timeAds);
        changed?.Invoke();
        host.MarkDirty();
    }

    public void SetNewTimerSale(int sale, float timerSale)
    {
        Player.idSale = sale;
        Player.timerSale = FromNow(timerSale);
        host.MarkDirty();
    }

    /// <summary>The given list itself becomes the saved sectors.</summary>
    public void SetNewLuckyWheel(List<LuckyWheelData> luckyWheelDatas)
    {
        ArgumentNullException.ThrowIfNull(luckyWheelDatas);
        Player.LuckyWheelData = luckyWheelDatas;
        host.MarkDirty();
    }

    // A damaged negative balance cannot overflow the limit check: the wallet compares in 64 bits.
    private static int AddedCount(int balance, int amount) => (int)Wallet.Added(balance, amount);

    private long FromNow(float seconds) => DateValue.ToLong(host.Runtime.Clock.Now.AddSeconds(seconds));

    private void TellMode()
    {
        GameModeData mode = Player.gameModeData;
        foreach (IModeGameListener listener in ModeListeners)
        {
            listener.OnModeChange(mode.countMode, mode.infinity);
        }
    }

    private void TellLuckySpin(int old)
    {
        foreach (ILuckySpinListener listener in LuckySpinListeners)
        {
            listener.OnLuckySpinChange(Player.LuckySpins, old);
        }
    }
}
