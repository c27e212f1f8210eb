namespace orvanta;

/// <summary>The row that follows a kind's running upgrade while the catalogue counts it down.</summary>
public interface IEventUpgradeRow
{
    EventType EventType { get; }

    /// <summary>The row is gone; the countdown stops following it.</summary>
    bool IsDestroyed { get; }

    /// <summary>The row asks the countdown to stop following it.</summary>
    bool IsStopUpgrade { get; }

    /// <summary>The time left of the running upgrade, once a frame.</summary>
    void UpdateTimer(TimeSpan remaining);

    /// <summary>Refreshes the row from the saved level record and the catalogue.</summary>
    void UpdateInfo();
}
