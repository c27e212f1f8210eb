/*
 * Weighs the day's Genetics against GeneticMutation to set GenePool, and regulates how much
 * production goes into Genetics. In PopulationController's day Calculate runs first, then
 * CalculateParameterMod spends, then Prepare adjusts the factor and priority and stores them. A
 * day's spending therefore comes after that day's GenePool is set, and an adjusted factor governs
 * only later spending.
 */
namespace orvanta;

/// <summary>Spends a regulated share of the day's production on genetics and derives the gene pool from it against genetic mutation.</summary>
public sealed class GeneticsMod : ModificatorParameter
{
    private GeneticsModConfig selfConfig = null!;
    private float koefMod;
    private float priorityMod;

    private static DataManager Store => DataManager.Instance;

    private static GeneticsDate geneticsDate => Store.GetCurrentData.VardeluneData.geneticsDate;

    // The configuration only seeds a new run; a resumed run goes on with the saved factor and priority.
    protected override void BaseInit(ModificatorConfig config)
    {
        selfConfig = (GeneticsModConfig)config;
        if (!geneticsDate.isSave)
        {
            Store.SetInfoGenetics(selfConfig.baseKoefMod, selfConfig.basePriorityMod);
        }

        Load();
    }

    public override bool NeedToActivate(DayInfoParameters dayInfo) => true;

    public override bool NeedToDeactivate(DayInfoParameters dayInfo) => false;

    public override void Calculate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        // Assigned rather than added, so a second call with the same inputs changes nothing.
        dayInfo.GenePool = selfConfig.baseValue * ((dayInfo.Genetics / dayInfo.GeneticMutation) * selfConfig.koefGenePool);
    }

    public override void CalculateParameterMod(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        (_, float take) = Regulation.Spend(dayInfo, koefMod);
        // Adds to the level already on the day, so each call spends and raises it again.
        dayInfo.Genetics += take * selfConfig.koefGenetics;
    }

    public override void Prepare(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        Regulation.Step(
            Regulation.Direction(dayInfo.Genetics / dayInfo.GeneticMutation),
            ref koefMod,
            ref priorityMod,
            selfConfig.addKoef,
            selfConfig.addPriority,
            selfConfig.removeKoef,
            selfConfig.removePriority);
        // Step changes the fields through ref; storing them here lets a resumed run continue from
        // the adjusted values.
        Store.SetInfoGenetics(koefMod, priorityMod);
    }

    public override float GetPriority(DayInfoParameters dayInfo) => priorityMod;

    private void Load() => (koefMod, priorityMod) = (geneticsDate.koefMod, geneticsDate.priorityMod);
}
