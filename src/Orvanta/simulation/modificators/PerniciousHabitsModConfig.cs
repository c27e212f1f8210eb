namespace orvanta;

public sealed class PerniciousHabitsModConfig : ModificatorUpgradeConfig
{
    /// <summary>Kept for the level data; the model does not read it.</summary>
    public float koefPerniciousHabits = 1f;

    public PerniciousHabitsModConfig() => ModType = ModificatorType.NegativePerniciousHabits;

    public override ModificatorParameter CreateMod()
    {
        var mod = new PerniciousHabitsMod();
        mod.Init(this);
        return mod;
    }
}
