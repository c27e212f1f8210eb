namespace orvanta;

/// <summary>Spends a regulated share of the day's production on education, more while it falls behind degradation.</summary>
public sealed class EducationMod : RegulatedMod<EducationModConfig>
{
    protected override RegulatedModData Record => Run.educationData;

    protected override void Raise(DayInfoParameters dayInfo, float share, float take) => dayInfo.Education += take * Config.koefEducation;

    protected override int Direction(DayInfoParameters dayInfo) => Behind(dayInfo.Education / dayInfo.Degradation);

    protected override void Save(float koefMod, float priorityMod) => Store.SetInfoEducation(koefMod, priorityMod);
}
