/*
 * Builds the surplus rule, which has no settings beyond the inherited ones.
 */
namespace orvanta;

public sealed class ProductionSurplusModConfig : ModificatorConfig
{
    public ProductionSurplusModConfig() => ModType = ModificatorType.PositiveProductionSurplus;

    public override ModificatorParameter CreateMod()
    {
        var mod = new ProductionSurplusMod();
        mod.Init(this);
        return mod;
    }
}
