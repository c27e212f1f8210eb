namespace orvanta;

/// <summary>The bunker kind: once the population has fallen far enough the bunkers may open for some days.</summary>
public sealed class BunkerState : DefenseState
{
    private BunkerConfig selfConfig = new();

    public BunkerConfig SelfConfig => selfConfig;

    /// <summary>
    /// Closed bunkers may open by the table's chance; open ones close on the day after their last day. The
    /// population model reads the record at the start of a day, so a change counts from the next day.
    /// </summary>
    public override void BaseEffect(int currentDay)
    {
        VardeluneData run = Store.GetCurrentData.VardeluneData;
        if (!run.bunkerData.activate)
        {
            float share = Store.Population / 1000f / (run.StartPopulation / 1000f) * 100f;
            (int days, float chance) = ChooseRow(selfConfig.bunkerHelpers, share);
            if (chance > 0f && Store.Runtime.Random.Value < chance / 100f)
            {
                Store.SeBunkerData(true, currentDay + days);
                Open(currentDay);
            }

            return;
        }

        if (run.bunkerData.endDayId < currentDay)
        {
            Store.SeBunkerData(false, currentDay);
            Planet.DeactivateBunker();
            foreach (IBunkerListener view in Listeners.Bunker)
            {
                view.Enable(false);
            }

            return;
        }

        Open(currentDay);
    }

    /// <summary>
    /// The opening length and percent chance for a population share (percent of the start population): the last
    /// row whose threshold lies above the share wins; (0, 0) when none does.
    /// </summary>
    internal static (int Days, float Chance) ChooseRow(List<BunkerHelper> bunkerHelpers, float share)
    {
        int days = 0;
        float chance = 0f;
        foreach (BunkerHelper row in bunkerHelpers)
        {
            if (share < row.relationPopulation)
            {
                days = row.dayActive;
                chance = row.changeStart;
            }
        }

        return (days, chance);
    }

    protected override void BaseInit(DefenseConfig config) => selfConfig = (BunkerConfig)config;

    private void Open(int currentDay)
    {
        Planet.ActivateBunker();
        int daysLeft = Store.GetCurrentData.VardeluneData.bunkerData.endDayId - currentDay + 1;
        foreach (IBunkerListener view in Listeners.Bunker)
        {
            view.Enable(true);
            view.SetDayToEnd(daysLeft);
        }
    }
}
