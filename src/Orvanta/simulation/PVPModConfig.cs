namespace orvanta;

/// <summary>Kept for the level data; the model reads none of its fields.</summary>
public sealed class PVPModConfig : ModificatorConfig
{
    public float baseKoefMod = 0.2f;
    public float basePriorityMod = 100f;
    public float addKoef = 0.05f;
    public float addPriority = 0.05f;
    public float removeKoef = 0.05f;
    public float removePriority = 0.05f;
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
