namespace orvanta;

/// <summary>
/// An item that works for a length of real time on the device clock, so it runs on while the game is closed and a
/// restored one whose end has passed ends on the next frame.
/// </summary>
public abstract class ItemTimedLogic : ItemLogic
{
    private readonly ItemUpdate report = new();
    private DateTime endTime;

    /// <summary>How long one piece works, in seconds.</summary>
    protected abstract float Length { get; }

    public override void ActivateState(bool restory)
    {
        base.ActivateState(restory);
        DateTime now = Owner.Clock.Now;
        if (!restory)
        {
            Store.ActivateItem(BaseConfig.baseInfo.type, Item, Lvl, DateValue.ToLong(now.AddSeconds(Length)));
        }

        endTime = LoadEnd(now);
        Started();
    }

    public override ItemUpdate? Update()
    {
        if (!IsActivate)
        {
            return null;
        }

        TimeSpan left = endTime - Owner.Clock.Now;
        report.timer = (float)left.TotalSeconds;
        report.percent = Length > 0f ? report.timer / Length : 0f;
        Ticked(report.percent);
        if (left < TimeSpan.Zero)
        {
            DeactivateState();
        }

        return report;
    }

    public override void DeactivateState()
    {
        base.DeactivateState();
        Store.DeactivateItem(Item);
        Ended();
        Finish(Lvl);
    }

    /// <summary>The effect begins; the end moment is known.</summary>
    protected abstract void Started();

    /// <summary>Every frame while on, with the share of the time left.</summary>
    protected virtual void Ticked(float percent)
    {
    }

    protected abstract void Ended();

    // A clock set back after the item was used would put its end further off than one piece lasts; such an end
    // is moved to now plus the length, and saved so, rather than letting the item work for longer than it should.
    private DateTime LoadEnd(DateTime now)
    {
        DateTime longest = now.AddSeconds(Length);
        ItemActivateInfo? record = Store.GetInfoActivateItem(Item, Lvl);
        if (record is null)
        {
            return longest;
        }

        DateTime end = DateValue.ToDate(record.timerActivate);
        if (end <= longest)
        {
            return end;
        }

        Owner.Runtime.Log.Warning($"The end of the active item {Item} lay beyond its length; it ends {Length} s from now.");
        Store.ChangeTimerItem(Item, Lvl, DateValue.ToLong(longest));
        return longest;
    }
}
