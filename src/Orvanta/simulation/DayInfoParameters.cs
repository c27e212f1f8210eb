/*
 * Holds one simulated day: raw population counts, bounded parameters, and lists of modificators
 * and events. Modificators such as ArmyMod, EducationMod and DegradationMod change it in place
 * through the properties, whose setters pass the new value through Clamp before storing it. The
 * next day starts either from Copy, which builds a new record through the long constructor, or
 * from CopyFrom, which refills an existing one. Both write through the same setters, so the two
 * must carry the same set of values. Neither sets the id or lastDay of the new day, so the caller
 * does that afterwards.
 */
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// One day of the population model. The parameters are private fields that are saved all the same and set
/// through clamping properties; the save reader fills the fields directly, so a loaded day is kept as written.
/// </summary>
public sealed class DayInfoParameters
{
    public int id;
    /// <summary>
    /// Null until the caller links the day. Each link keeps the earlier record reachable, and
    /// through it that record's own link.
    /// </summary>
    public DayInfoParameters? lastDay;
    /// <summary>
    /// Both lists belong to this record. Copy leaves the new day with fresh lists, while CopyFrom
    /// empties the existing ones in place, so a reference to a list held elsewhere sees it emptied.
    /// </summary>
    public List<ModificatorType> ActivateModificators = [];
    public List<EventType> ActivateEvents = [];
    /// <summary>
    /// The counts and AveragePopulation are plain fields without bounds, so zero and negative
    /// values are stored as given.
    /// </summary>
    public long Population;
    public float AveragePopulation;
    public long Fertility;
    public long Mortality;

    /// <summary>
    /// A loaded value may lie outside the setter's range and stays so until the next write. A
    /// health of 0 reads as 0 on the loaded day, but the day copied from it starts at 1.
    /// </summary>
    [Saved]
    private float health;

    [Saved]
    private float intelligence;

    [Saved]
    private float ecology;

    [Saved]
    private float genePool;

    [Saved]
    private float climate;

    [Saved]
    private float seismicity;

    [Saved]
    private float education;

    [Saved]
    private float production;

    [Saved]
    private float armyStrength;

    [Saved]
    private float productionUsed;

    [Saved]
    private float productionSurplus;

    [Saved]
    private float medicine;

    [Saved]
    private float disease;

    [Saved]
    private float degradation;

    [Saved]
    private float environmentalDegradation;

    [Saved]
    private float geneticMutation;

    [Saved]
    private float climateDeterioration;

    [Saved]
    private float geologicalActivity;

    [Saved]
    private float environmentProtection;

    [Saved]
    private float genetics;

    [Saved]
    private float zkf;

    [Saved]
    private float geologicalProtection;

    // No property reaches it, so every generated day has 0; only the save file reads it.
#pragma warning disable CS0414
    [Saved]
    private float comfort;
#pragma warning restore CS0414

    /// <summary>
    /// Leaves every number at 0, below the floor of 1 that many setters keep. Until they are set or
    /// refilled by CopyFrom, Degradation and EnvironmentalDegradation are zero divisors for the
    /// modificators.
    /// </summary>
    public DayInfoParameters()
    {
    }

    /// <summary>
    /// The arguments are matched by position and nearly all are floats, so swapping two still
    /// compiles and silently crosses two parameters. Keep this order in step with the call in Copy.
    /// </summary>
    public DayInfoParameters(
        long population,
        float averagePopulation,
        long fertility,
        long mortality,
        float health,
        float intelligence,
        float ecology,
        float genePool,
        float climate,
        float seismicity,
        float education,
        float production,
        float armyStrength,
        float productionUsed,
        float productionSurplus,
        float medicine,
        float disease,
        float degradation,
        float environmentalDegradation,
        float geneticMutation,
        float climateDeterioration,
        float geologicalActivity,
        float environmentProtection,
        float genetics,
        float zkf,
        float geologicalProtection)
    {
        Population = population;
        AveragePopulation = averagePopulation;
        Fertility = fertility;
        Mortality = mortality;
        // From here on the assignments go through the properties, not the fields, so each argument
        // is clamped: health 0 becomes 1, education 140 becomes 100 and production -5 becomes 0.
        Health = health;
        Intelligence = intelligence;
        Ecology = ecology;
        GenePool = genePool;
        Climate = climate;
        Seismicity = seismicity;
        Education = education;
        Production = production;
        ArmyStrength = armyStrength;
        ProductionUsed = productionUsed;
        ProductionSurplus = productionSurplus;
        Medicine = medicine;
        Disease = disease;
        Degradation = degradation;
        EnvironmentalDegradation = environmentalDegradation;
        GeneticMutation = geneticMutation;
        ClimateDeterioration = climateDeterioration;
        GeologicalActivity = geologicalActivity;
        EnvironmentProtection = environmentProtection;
        Genetics = genetics;
        ZKF = zkf;
        GeologicalProtection = geologicalProtection;
    }

    public float Health
    {
        get => health;
        set => health = Clamp(value, 1f, float.MaxValue);
    }

    public float Intelligence
    {
        get => intelligence;
        set => intelligence = Clamp(value, 1f, float.MaxValue);
    }

    public float Ecology
    {
        get => ecology;
        // There is no practical ceiling here. With EnvironmentProtectionMod's default factors,
        // protection 50 against degradation 25 gives 200, while 1 against 1000 gives 0.1 and is
        // stored as 1.
        set => ecology = Clamp(value, 1f, float.MaxValue);
    }

    public float GenePool
    {
        get => genePool;
        set => genePool = Clamp(value, 1f, float.MaxValue);
    }

    public float Climate
    {
        get => climate;
        set => climate = Clamp(value, 1f, float.MaxValue);
    }

    public float Seismicity
    {
        get => seismicity;
        set => seismicity = Clamp(value, 1f, float.MaxValue);
    }

    public float Education
    {
        get => education;
        // The only parameter capped at 100. A compound assignment clamps at once and the excess is
        // lost: 98 plus 5 is stored as 100, and taking 3 off afterwards gives 97, not 100.
        set => education = Clamp(value, 1f, 100f);
    }

    public float Production
    {
        get => production;
        // Production and its used and surplus amounts may reach 0, unlike the parameters with a
        // floor of 1.
        set => production = Clamp(value, 0f, float.MaxValue);
    }

    public float ArmyStrength
    {
        get => armyStrength;
        set => armyStrength = Clamp(value, 1f, 1000f);
    }

    public float ProductionUsed
    {
        get => productionUsed;
        set => productionUsed = Clamp(value, 0f, float.MaxValue);
    }

    public float ProductionSurplus
    {
        get => productionSurplus;
        set => productionSurplus = Clamp(value, 0f, float.MaxValue);
    }

    public float Medicine
    {
        get => medicine;
        set => medicine = Clamp(value, 1f, 1000f);
    }

    public float Disease
    {
        get => disease;
        set => disease = Clamp(value, 1f, 1000f);
    }

    public float Degradation
    {
        get => degradation;
        // The floor of 1 turns the 0 that DegradationMod writes without a controller into 1, which
        // keeps EducationMod's division of Education by Degradation away from zero.
        set => degradation = Clamp(value, 1f, 1000f);
    }

    public float EnvironmentalDegradation
    {
        get => environmentalDegradation;
        // EnvironmentProtectionMod divides by this value both for ecology and for its regulation,
        // so the floor of 1 matters there too.
        set => environmentalDegradation = Clamp(value, 1f, 1000f);
    }

    public float GeneticMutation
    {
        get => geneticMutation;
        set => geneticMutation = Clamp(value, 1f, 1000f);
    }

    public float ClimateDeterioration
    {
        get => climateDeterioration;
        set => climateDeterioration = Clamp(value, 1f, 1000f);
    }

    public float GeologicalActivity
    {
        get => geologicalActivity;
        set => geologicalActivity = Clamp(value, 1f, 1000f);
    }

    public float EnvironmentProtection
    {
        get => environmentProtection;
        set => environmentProtection = Clamp(value, 1f, 1000f);
    }

    public float Genetics
    {
        get => genetics;
        set => genetics = Clamp(value, 1f, 1000f);
    }

    public float ZKF
    {
        get => zkf;
        set => zkf = Clamp(value, 1f, 1000f);
    }

    public float GeologicalProtection
    {
        get => geologicalProtection;
        set => geologicalProtection = Clamp(value, 1f, 1000f);
    }

    /// <summary>
    /// The start of the next day: the counts and the parameters of this day (clamped once more), empty lists,
    /// comfort 0; the day step sets the id and the link to this day.
    /// </summary>
    public DayInfoParameters Copy() => new(
        Population,
        AveragePopulation,
        Fertility,
        Mortality,
        health,
        intelligence,
        ecology,
        genePool,
        climate,
        seismicity,
        education,
        production,
        armyStrength,
        productionUsed,
        productionSurplus,
        medicine,
        disease,
        degradation,
        environmentalDegradation,
        geneticMutation,
        climateDeterioration,
        geologicalActivity,
        environmentProtection,
        genetics,
        zkf,
        geologicalProtection);

    /// <summary>
    /// Makes this record the start of the day after <paramref name="previous"/>, as <see cref="Copy"/> would
    /// build it: the same values, empty lists (their room kept), comfort 0, no id and no link.
    /// </summary>
    internal void CopyFrom(DayInfoParameters previous)
    {
        // The reset comes before any read of the previous day, so the source must be another
        // record: passing this one would lose its id, link and lists. A null source throws only
        // after these have been cleared.
        id = 0;
        // Drops the link left from the record's earlier use, so it no longer points to an
        // unrelated day.
        lastDay = null;
        ActivateModificators.Clear();
        ActivateEvents.Clear();
        Population = previous.Population;
        AveragePopulation = previous.AveragePopulation;
        Fertility = previous.Fertility;
        Mortality = previous.Mortality;
        // Reads the source's fields but writes through this record's setters, so an out-of-range
        // value loaded from a save is corrected here while the source stays as it was.
        Health = previous.health;
        Intelligence = previous.intelligence;
        Ecology = previous.ecology;
        GenePool = previous.genePool;
        Climate = previous.climate;
        Seismicity = previous.seismicity;
        Education = previous.education;
        Production = previous.production;
        ArmyStrength = previous.armyStrength;
        ProductionUsed = previous.productionUsed;
        ProductionSurplus = previous.productionSurplus;
        Medicine = previous.medicine;
        Disease = previous.disease;
        Degradation = previous.degradation;
        EnvironmentalDegradation = previous.environmentalDegradation;
        GeneticMutation = previous.geneticMutation;
        ClimateDeterioration = previous.climateDeterioration;
        GeologicalActivity = previous.geologicalActivity;
        EnvironmentProtection = previous.environmentProtection;
        Genetics = previous.genetics;
        ZKF = previous.zkf;
        GeologicalProtection = previous.geologicalProtection;
        // Needed because a reused record may still hold a comfort value read from a save.
        comfort = 0f;
    }

    // Unlike Math.Clamp, a NaN is kept as it is.
    private static float Clamp(float value, float min, float max)
    {
        // Both comparisons are false for NaN, so it reaches the last line unchanged. Infinity is
        // cut to the maximum, so even the setters bounded by float.MaxValue store a finite number
        // for it.
        if (value < min)
        {
            return min;
        }

        return value > max ? max : value;
    }
}
