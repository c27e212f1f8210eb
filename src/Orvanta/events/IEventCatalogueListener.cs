namespace orvanta;

/// <summary>
/// Told how the level's event catalogue changes: the events tab and the bottom bar follow these notices.
/// A listener implements the notices it shows; the others do nothing.
/// </summary>
public interface IEventCatalogueListener
{
    /// <summary>The catalogue has an entry for the kind, in configuration order, once per Init.</summary>
    void OnEventEntry(InfoLevelEvent entry) { }

    /// <summary>The kind was launched or its state changed otherwise.</summary>
    void OnEventInfoChanged(EventType eventType) { }

    /// <summary>The kind's upgrade has just finished and its level risen (or stayed at the top).</summary>
    void OnEventLevelRaised(EventType eventType) { }

    /// <summary>A finished upgrade has been taken up by its row; every kind may now be at its top level.</summary>
    void OnUpgradeFinished(EventType eventType) { }
}
