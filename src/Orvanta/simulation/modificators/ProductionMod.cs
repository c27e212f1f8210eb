/*
 * Opens a new production balance: what was not spent carries over, fresh output is added, and the
 * used and surplus amounts restart at 0.
 */
namespace orvanta;

/// <summary>Adds the day's production to what the protections left unspent.</summary>
public sealed class ProductionMod : ModificatorParameter
{
    private ProductionModConfig selfConfig = null!;

    protected override void BaseInit(ModificatorConfig config) => selfConfig = (ProductionModConfig)config;

    public override bool NeedToActivate(DayInfoParameters dayInfo) => true;

    public override bool NeedToDeactivate(DayInfoParameters dayInfo) => false;

    public override void Calculate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        // Must run before ProductionUsed is cleared. Production 10 with 4 used and a ratio of 2
        // becomes 6 + 1 + 2 = 9 at the default factor.
        dayInfo.Production -= dayInfo.ProductionUsed;
        dayInfo.Production += 1f + (dayInfo.AveragePopulation * selfConfig.KoefAveragePopulation);
        dayInfo.ProductionUsed = 0f;
        dayInfo.ProductionSurplus = 0f;
    }
}
