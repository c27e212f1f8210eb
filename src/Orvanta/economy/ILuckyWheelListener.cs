namespace orvanta;

/// <summary>Hears the fortune wheel's two countdowns.</summary>
public interface ILuckyWheelListener
{
    /// <summary>Seconds left of the sector period, every frame while it runs.</summary>
    void OnDateChange(float timerTotalSeconds);

    /// <summary>The period ended (false, true) or a new one began (false, false).</summary>
    void OnActivatePanel(bool activate, bool needAnimation);

    /// <summary>Seconds left until the next free spin, every frame while that countdown runs.</summary>
    void OnDateTimerLucky(float timerTotalSeconds);

    /// <summary>The free-spin countdown runs (no spin held) or not.</summary>
    void OnActivateTimerLucky(bool activate);
}
