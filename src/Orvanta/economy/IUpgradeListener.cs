namespace orvanta;

/// <summary>Told by the upgrade controller about the run's modificator upgrades.</summary>
public interface IUpgradeListener
{
    /// <summary>The run holds this record for one of the level's negative modificators, in the level's order.</summary>
    void OnUpgradeRecord(UpgradeData record);

    /// <summary>An upgrade of the kind has ended and its level has risen.</summary>
    void OnUpgradeEnded(ModificatorType type);
}
