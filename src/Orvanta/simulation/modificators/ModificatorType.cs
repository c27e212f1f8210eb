/*
 * Identifies the kind of each rule; config constructors set it and upgrade levels are looked up by
 * it. Renumbering or reusing a value would make an existing save mean another rule, so a new kind
 * needs an unused number.
 */
namespace orvanta;

/// <summary>Stored in the save file by number.</summary>
public enum ModificatorType
{
    /// <summary>
    /// The value a config keeps when nothing sets its kind.
    /// </summary>
    None = 0,
    PositiveEducation = 1,
    PositiveIntelligence = 2,
    BaseScience = 3,
    BaseProduction = 4,
    BaseAveragePopulation = 5,
    FinalFertility = 6,
    FinalMortality = 7,
    PositiveMedicine = 8,
    PositivePVP = 9,
    PositiveEnvironmentProtection = 10,
    PositiveGenetics = 11,
    PositiveZKF = 12,
    PositiveGeologicalProtection = 13,
    PositiveArmy = 14,
    PositiveProductionSurplus = 15,
    PositiveComfort = 16,
    NegativeDisease = 17,
    NegativeDegradation = 18,
    NegativePerniciousHabits = 19,
    NegativeKriminal = 20,
    NegativeEnvironmentalDegradation = 21,
    NegativeGeneticMutation = 22,
    NegativeClimateDeterioration = 23,
    NegativeGeologicalActivity = 24,
}
