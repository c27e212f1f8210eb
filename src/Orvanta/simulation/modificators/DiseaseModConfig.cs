namespace orvanta;

public sealed class DiseaseModConfig : ModificatorUpgradeConfig
{
    /// <summary>Kept for the level data; the model does not read it.</summary>
    public float koefDisease = 1f;

    public DiseaseModConfig() => ModType = ModificatorType.NegativeDisease;

    public override ModificatorParameter CreateMod()
    {
        var mod = new DiseaseMod();
        mod.Init(this);
        return mod;
    }
}
