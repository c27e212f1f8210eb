namespace orvanta;

public sealed class GeneticMutationModConfig : ModificatorUpgradeConfig
{
    /// <summary>Kept for the level data; the model does not read it.</summary>
    public float koefGeneticMutation = 1f;

    public GeneticMutationModConfig() => ModType = ModificatorType.NegativeGeneticMutation;

    public override ModificatorParameter CreateMod()
    {
        var mod = new GeneticMutationMod();
        mod.Init(this);
        return mod;
    }
}
