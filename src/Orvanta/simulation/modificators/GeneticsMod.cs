namespace orvanta;

/// <summary>Spends a regulated share of the day's production on genetics and derives the gene pool from it against genetic mutation.</summary>
public sealed class GeneticsMod : RegulatedMod<GeneticsModConfig>
{
    protected override bool ReloadsOnEvents => false;

    protected override RegulatedModData Record => Run.geneticsDate;

    public override void Calculate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        dayInfo.GenePool = Config.baseValue * ((dayInfo.Genetics / dayInfo.GeneticMutation) * Config.koefGenePool);
    }

    protected override void Raise(DayInfoParameters dayInfo, float share, float take) => dayInfo.Genetics += take * Config.koefGenetics;

    protected override int Direction(DayInfoParameters dayInfo) => Behind(dayInfo.Genetics / dayInfo.GeneticMutation);

    protected override void Save(float koefMod, float priorityMod) => Store.SetInfoGenetics(koefMod, priorityMod);
}
