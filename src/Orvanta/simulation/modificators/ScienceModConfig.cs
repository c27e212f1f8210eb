namespace orvanta;

public sealed class ScienceModConfig : ModificatorConfig
{
    /// <summary>Kept for the level data; the model does not read it.</summary>
    public float KoefValueUp = 1f;

    public ScienceModConfig() => ModType = ModificatorType.BaseScience;

    public override ModificatorParameter CreateMod()
    {
        var mod = new ScienceMod();
        mod.Init(this);
        return mod;
    }
}
