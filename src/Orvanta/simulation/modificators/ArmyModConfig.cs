namespace orvanta;

public sealed class ArmyModConfig : RegulatedModConfig
{
    /// <summary>The rise of the protection per unit of production spent.</summary>
    public float koefArmy;

    public ArmyModConfig() => ModType = ModificatorType.PositiveArmy;

    public override ModificatorParameter CreateMod()
    {
        var mod = new ArmyMod();
        mod.Init(this);
        return mod;
    }
}
