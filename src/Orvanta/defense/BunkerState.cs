namespace orvanta;

/// <summary>The bunker kind: once the population has fallen far enough the bunkers may open for some days.</summary>
public sealed class BunkerState : DefenseState
{
    private BunkerConfig selfConfig = new();

    public BunkerConfig SelfConfig => selfConfig;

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
}
