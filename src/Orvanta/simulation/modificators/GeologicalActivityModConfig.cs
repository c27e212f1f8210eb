namespace orvanta;

public sealed class GeologicalActivityModConfig : ModificatorUpgradeConfig
{
    /// <summary>Kept for the level data; the model does not read it.</summary>
    public float koefGeologicalActivity = 1f;

    public GeologicalActivityModConfig() => ModType = ModificatorType.NegativeGeologicalActivity;

    public override ModificatorParameter CreateMod()
    {
        var mod = new GeologicalActivityMod();
        mod.Init(this);
        return mod;
    }
}
