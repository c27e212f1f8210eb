namespace orvanta;

/// <summary>Kept for the level data; the model reads none of its fields.</summary>
public sealed class ComfortModConfig : ModificatorConfig
{
    public float koefComfort;
    public float koefProduction = 1f;

    public ComfortModConfig() => ModType = ModificatorType.PositiveComfort;

    public override ModificatorParameter CreateMod()
    {
        var mod = new ComfortMod();
        mod.Init(this);
        return mod;
    }
}
