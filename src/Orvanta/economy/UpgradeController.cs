using Orvanta.Engine;

namespace orvanta;

/// <summary>Keeps the upgrade formulas of the negative modificators and makes sure the run holds their records.</summary>
public sealed class UpgradeController : Behaviour
{
    /// <summary>The growth factor of every upgrade series.</summary>
    public float koefDeltaUpgrade = 1.1f;

    // Resolved on first use: the pressures read their levels every day.
    private DataManager? store;

    private DataManager Store => store ??= DataManager.Instance;

    /// <summary>Makes the run's upgrade record of the configuration's kind when it has none yet.</summary>
    public void AddMod(ModificatorUpgradeConfig negativeConfig)
    {
        ArgumentNullException.ThrowIfNull(negativeConfig);
        if (Store.GetUpgradeInfo(negativeConfig.ModType) is null)
        {
            Store.SetInfoUpgradeModificator(negativeConfig);
        }
    }

    /// <summary>The value series at the kind's current upgrade level; 0 when the run has no record of it.</summary>
    public float GetValue(ModificatorType type) =>
        Store.GetUpgradeInfo(type) is { } upgrade ? GetValue(upgrade.Level) : 0f;

    public float GetValue(int level)
    {
        float step = 1f;
        float value = 1f;
        for (int i = 1; i < level; i++)
        {
            step *= koefDeltaUpgrade;
            value = MathF.Round(value + RoundToCents(step));
        }

        return value;
    }

    private static float RoundToCents(float value) => (float)Math.Round(value, 2, MidpointRounding.AwayFromZero);
}
