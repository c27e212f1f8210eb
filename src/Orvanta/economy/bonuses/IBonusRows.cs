namespace orvanta;

/// <summary>The screen that shows one buying row per configured bonus.</summary>
public interface IBonusRows
{
    /// <summary>Adds the row of <paramref name="bonusType"/>, reading its levels from <paramref name="controller"/>.</summary>
    void CreateUpgrade(BonusStaticType bonusType, BonusStatisticsController controller);
}
