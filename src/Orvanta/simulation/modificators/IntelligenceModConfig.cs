/*
 * Scales the intelligence rule and builds it; when education equals degradation, intelligence is
 * baseValue * koefEffectEducation.
 */
namespace orvanta;

public sealed class IntelligenceModConfig : ModificatorConfig
{
    public float baseValue = 100f;
    public float koefEffectEducation = 1f;

    public IntelligenceModConfig() => ModType = ModificatorType.PositiveIntelligence;

    public override ModificatorParameter CreateMod()
    {
        var mod = new IntelligenceMod();
        mod.Init(this);
        return mod;
    }
}
