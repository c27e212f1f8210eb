using System.Text.Json.Serialization;

namespace orvanta;

/// <summary>The configuration of one modificator of a level.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "$type")]
[JsonDerivedType(typeof(ModificatorUpgradeConfig), nameof(ModificatorUpgradeConfig))]
[JsonDerivedType(typeof(AveragePopulationModConfig), nameof(AveragePopulationModConfig))]
[JsonDerivedType(typeof(ProductionModConfig), nameof(ProductionModConfig))]
[JsonDerivedType(typeof(ScienceModConfig), nameof(ScienceModConfig))]
[JsonDerivedType(typeof(FertilityModConfig), nameof(FertilityModConfig))]
[JsonDerivedType(typeof(MortalityModConfig), nameof(MortalityModConfig))]
[JsonDerivedType(typeof(DiseaseModConfig), nameof(DiseaseModConfig))]
[JsonDerivedType(typeof(DegradationModConfig), nameof(DegradationModConfig))]
[JsonDerivedType(typeof(PerniciousHabitsModConfig), nameof(PerniciousHabitsModConfig))]
[JsonDerivedType(typeof(KriminalModConfig), nameof(KriminalModConfig))]
[JsonDerivedType(typeof(EnvironmentalDegradationModConfig), nameof(EnvironmentalDegradationModConfig))]
[JsonDerivedType(typeof(GeneticMutationModConfig), nameof(GeneticMutationModConfig))]
[JsonDerivedType(typeof(ClimateDeteriorationModConfig), nameof(ClimateDeteriorationModConfig))]
[JsonDerivedType(typeof(GeologicalActivityModConfig), nameof(GeologicalActivityModConfig))]
[JsonDerivedType(typeof(MedicineModConfig), nameof(MedicineModConfig))]
[JsonDerivedType(typeof(EnvironmentProtectionModConfig), nameof(EnvironmentProtectionModConfig))]
[JsonDerivedType(typeof(ZKFModConfig), nameof(ZKFModConfig))]
[JsonDerivedType(typeof(GeneticsModConfig), nameof(GeneticsModConfig))]
[JsonDerivedType(typeof(GeologicalProtectionModConfig), nameof(GeologicalProtectionModConfig))]
[JsonDerivedType(typeof(EducationModConfig), nameof(EducationModConfig))]
[JsonDerivedType(typeof(ArmyModConfig), nameof(ArmyModConfig))]
[JsonDerivedType(typeof(IntelligenceModConfig), nameof(IntelligenceModConfig))]
[JsonDerivedType(typeof(ProductionSurplusModConfig), nameof(ProductionSurplusModConfig))]
[JsonDerivedType(typeof(PVPModConfig), nameof(PVPModConfig))]
[JsonDerivedType(typeof(ComfortModConfig), nameof(ComfortModConfig))]
public class ModificatorConfig
{
    public ModificatorType ModType;

    /// <summary>Only enabled configurations produce a modificator.</summary>
    public bool Enabled = true;

    /// <summary>The localization key of the modificator's name; also the key of its saved upgrade.</summary>
    public string KeyNameMod = string.Empty;

    public string KeyDescription = string.Empty;

    /// <summary>The name of the icon image shown by the upgrade screens.</summary>
    public string IconSprite = string.Empty;

    /// <summary>Makes a new initialized modificator of this configuration's kind; the base makes none.</summary>
    public virtual ModificatorParameter? CreateMod() => null;
}
