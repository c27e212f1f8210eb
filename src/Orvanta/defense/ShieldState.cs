namespace orvanta;

/// <summary>The shield kind: plans windows of days during which the planet's shield is up.</summary>
public sealed class ShieldState : DefenseState
{
    private ShieldConfig selfConfig = new();

    public ShieldConfig SelfConfig => selfConfig;

    /// <summary>Plans a new window once the saved one is over, then shows the shield as the window says.</summary>
    public override void BaseEffect(int currentDay)
    {
        if (Store.GetCurrentData.VardeluneData.shieldStateData.endDayId < currentDay)
        {
            (int start, int end) = PlanWindow(selfConfig, currentDay);
            Store.SetShieldData(start, end);
        }

        ActivateShield(currentDay);
    }

    /// <summary>
    /// Raises the shield on the days of the saved window and lowers it on the others (a blocked shield stays down);
    /// its views show the days left while it is up and how far the wait has come while it is down.
    /// </summary>
    public void ActivateShield(int day)
    {
        ShieldStateData window = Store.GetCurrentData.VardeluneData.shieldStateData;
        ListenerList<IShieldListener> views = Listeners.Shield;
        foreach (IShieldListener view in views)
        {
            view.Enable(true);
        }

        bool up = window.startDayId <= day && day <= window.endDayId;
        if (up)
        {
            Planet.StartShield();
        }
        else
        {
            Planet.StopShield();
        }

        float value = up
            ? Share(window.endDayId - day, window.endDayId - window.startDayId)
            : 1f - Share(window.startDayId - day - 1, window.startDayId - window.currentDay);
        foreach (IShieldListener view in views)
        {
            view.Activate(up);
            view.SetValue(value);
            if (up)
            {
                view.SetDayToEnd(window.endDayId - day + 1);
            }
        }
    }

    /// <summary>
    /// The first and last day of a window planned on <paramref name="currentDay"/>: the Min record on its own day,
    /// the Max record from its day on, and between them a wait that shrinks and a length that grows with the day.
    /// </summary>
    internal static (int Start, int End) PlanWindow(ShieldConfig config, int currentDay)
    {
        HelperActivateShield min = config.MinActivateShield;
        HelperActivateShield max = config.MaxActivateShield;
        if (currentDay == min.day)
        {
            int start = currentDay + min.nextDayActivate;
            return (start, start + min.countDayActivity);
        }

        if (currentDay < max.day)
        {
            float day = currentDay;
            int start = currentDay + (int)MathF.Round(config.helperValueA - (day / config.helperValueB));
            int extra = (int)MathF.Round(config.helperValueC + ((day - config.helperValueD) / config.helperValueE));
            return (start, start + min.countDayActivity + extra);
        }

        int late = currentDay + max.nextDayActivate;
        return (late, late + max.countDayActivity);
    }

    protected override void BaseInit(DefenseConfig config) => selfConfig = (ShieldConfig)config;

    // A window or a wait of no days has nothing left to count: its bar is full.
    private static float Share(int part, int whole) => whole == 0 ? 1f : (float)part / whole;
}
