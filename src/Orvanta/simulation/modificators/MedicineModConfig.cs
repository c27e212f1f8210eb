namespace orvanta;

public sealed class MedicineModConfig : RegulatedModConfig
{
    /// <summary>The base of the derived health.</summary>
    public float baseValue = 100f;

    public float koefHealth = 1f;

    /// <summary>The rise of the protection per unit of production spent.</summary>
    public float koefMedicne = 1f;

    public MedicineModConfig() => ModType = ModificatorType.PositiveMedicine;

    public override ModificatorParameter CreateMod()
    {
        var mod = new MedicineMod();
        mod.Init(this);
        return mod;
    }
}
