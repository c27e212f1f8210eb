namespace orvanta;

public sealed class EducationModConfig : RegulatedModConfig
{
    /// <summary>The rise of the protection per unit of production spent.</summary>
    public float koefEducation;

    public EducationModConfig() => ModType = ModificatorType.PositiveEducation;

    public override ModificatorParameter CreateMod()
    {
        var mod = new EducationMod();
        mod.Init(this);
        return mod;
    }
}
