namespace orvanta;

/// <summary>The row that follows a modificator's running upgrade while the controller counts it down.</summary>
public interface IUpgradeRow
{
    ModificatorType TypeModificator { get; }

    /// <summary>The row is gone; the countdown stops following it.</summary>
    bool IsDestroyed { get; }

    /// <summary>The row has finished the upgrade itself; the countdown stops following it.</summary>
    bool IsStopUpgrade { get; }

    /// <summary>The time left of the running upgrade, once a frame.</summary>
    void UpdateTimer(TimeSpan remaining);

    /// <summary>Refreshes the row from its saved record.</summary>
    void UpdateInfo();
}
