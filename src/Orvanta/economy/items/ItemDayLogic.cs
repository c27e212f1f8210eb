namespace orvanta;

/// <summary>
/// An item that works from the day it is used through the step of its end day, and ends in the step after: used on
/// day d for n days, it is still on in the step of day d + n and ends in that of day d + n + 1.
/// </summary>
public abstract class ItemDayLogic : ItemLogic
{
    private readonly ItemUpdate report = new() { startDay = 0, endDay = 1, percent = 1f };
    private int countDayActivated;

    public override void ActivateState(bool restory)
    {
        base.ActivateState(restory);
        Apply(true);
        if (!restory)
        {
            int today = Store.LastDayInfo().id;
            Store.ActivateItem(BaseConfig.baseInfo.type, Item, Lvl, today, today + countDayActivated);
        }
    }

    public override ItemUpdate? DayEffect(int idCurrentDay)
    {
        if (!IsActivate)
        {
            return null;
        }

        if (Store.GetInfoActivateItem(Item, Lvl) is { } record)
        {
            report.startDay = idCurrentDay - record.startId;
            report.endDay = Math.Max(1, record.endDayId - record.startId);
            report.percent = (float)report.startDay / report.endDay;
            if (record.endDayId >= idCurrentDay)
            {
                return report;
            }
        }

        DeactivateState();
        return report;
    }

    public override void DeactivateState()
    {
        base.DeactivateState();
        Store.DeactivateItem(Item);
        Apply(false);
        Finish(Lvl);
    }

    protected override void BaseInit(ItemBasicConfig config) => countDayActivated = ((ItemDayConfig)config).countDayActivated;

    /// <summary>Switches the kind's effect on or off.</summary>
    protected abstract void Apply(bool on);
}
