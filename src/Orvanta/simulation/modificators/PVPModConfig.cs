namespace orvanta;

/// <summary>Kept for the level data; the model reads none of its fields.</summary>
public sealed class PVPModConfig : RegulatedModConfig
{
    public float koefPVP = 1f;
    public float koefScience = 1f;

    public PVPModConfig() => ModType = ModificatorType.PositivePVP;

    public override ModificatorParameter CreateMod()
    {
        var mod = new PVPMod();
        mod.Init(this);
        return mod;
    }
}
