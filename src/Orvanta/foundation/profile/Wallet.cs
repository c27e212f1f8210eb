namespace orvanta;

/// <summary>
/// One balance of the profile with its listeners: money of the run, or crystals of the player. Spending never goes
/// below zero; an addition that would pass the 32-bit limit is dropped, although the balance is 64-bit.
/// </summary>
public sealed class Wallet(BalanceField balance, Action markDirty)
{
    public const long Limit = int.MaxValue;

    public ListenerList<IMoneyListener> Listeners { get; } = new();

    public long Balance => balance();

    /// <summary>The balance after adding <paramref name="amount"/>, or the balance itself when that passes the limit.</summary>
    public static long Added(long current, long amount) => amount < Limit - current ? current + amount : current;

    public void Add(long amount)
    {
        long old = balance();
        balance() = Added(old, amount);
        Tell(old);
        markDirty();
    }

    public bool CanSpend(long amount) => balance() >= amount;

    public bool Spend(long amount)
    {
        if (amount < 0 || !CanSpend(amount))
        {
            return false;
        }

        long old = balance();
        balance() = Math.Max(0, old - amount);
        Tell(old);
        markDirty();
        return true;
    }

    private void Tell(long old)
    {
        long now = balance();
        if (now == old)
        {
            return;
        }

        foreach (IMoneyListener listener in Listeners)
        {
            listener.OnMoneyChange(now, old);
        }
    }
}
