namespace orvanta;

/// <summary>Spends a regulated share of the day's production on the army, more while the population grows.</summary>
public sealed class ArmyMod : RegulatedMod<ArmyModConfig>
{
    protected override RegulatedModData Record => Run.armyDate;

    protected override void Raise(DayInfoParameters dayInfo, float share, float take) => dayInfo.ArmyStrength += share * Config.koefArmy;

    // The army is fed while the population grows (births above deaths) and starved while it shrinks.
    protected override int Direction(DayInfoParameters dayInfo) => -Behind(dayInfo.AveragePopulation);

    protected override void Save(float koefMod, float priorityMod) => Store.SetInfoArmy(koefMod, priorityMod);
}
