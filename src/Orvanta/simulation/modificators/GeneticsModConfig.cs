namespace orvanta;

public sealed class GeneticsModConfig : RegulatedModConfig
{
    /// <summary>The base of the derived gene pool.</summary>
    public float baseValue = 100f;

    public float koefGenePool = 1f;

    /// <summary>The rise of the protection per unit of production spent.</summary>
    public float koefGenetics = 1f;

    public GeneticsModConfig() => ModType = ModificatorType.PositiveGenetics;

    public override ModificatorParameter CreateMod()
    {
        var mod = new GeneticsMod();
        mod.Init(this);
        return mod;
    }
}
