namespace orvanta;

/// <summary>Told how much of the launch block remains.</summary>
public interface IDamageListener
{
    /// <summary>The block's first and last day ids; (-1, 0) when no block runs.</summary>
    void OnCountDamageChange(int startDay, int endDay);

    /// <summary>The share of the block still to run: 1 at its start, 0 on its last day, 0 when none runs.</summary>
    void OnCountDamageChange(float countDamage);
}
