/*
 * Sets how strongly the average-population ratio drives production and builds the rule; at factor
 * 0 just the fixed 1 is added.
 */
namespace orvanta;

public sealed class ProductionModConfig : ModificatorConfig
{
    /// <summary>Production per unit of the average-population ratio.</summary>
    public float KoefAveragePopulation = 1f;

    public ProductionModConfig() => ModType = ModificatorType.BaseProduction;

    public override ModificatorParameter CreateMod()
    {
        var mod = new ProductionMod();
        mod.Init(this);
        return mod;
    }
}
