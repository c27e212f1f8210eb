namespace orvanta;

/// <summary>What the shield kind shows each day: whether it is in play, whether it is up, its bar and its days left.</summary>
public interface IShieldListener
{
    void Enable(bool isEnable);

    /// <summary>The shield is up; told before the bar and the days of the same day.</summary>
    void Activate(bool isActivate);

    /// <summary>While up, the share of the window still to run; while down, the share of the wait gone by.</summary>
    void SetValue(float value);

    /// <summary>The days the raised shield still stands, today included.</summary>
    void SetDayToEnd(int dayEnd);
}
