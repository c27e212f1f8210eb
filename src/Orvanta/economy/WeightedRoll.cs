using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The one weighted draw of the game: the random item rewards, the fortune wheel and the loot boxes each roll
/// their own table through it.
/// </summary>
public static class WeightedRoll
{
    private const float Scale = 100f;

    /// <summary>
    /// Rescales the weights in place to shares of 100, fills the cumulative offsets in list order, and takes the
    /// first entry whose offset reaches one uniform draw. A weight of 0 or below counts as 0 and is never taken
    /// while another entry weighs more; when every weight is 0, the last entry is taken.
    /// </summary>
    public static RandomInfo Roll(IReadOnlyList<RandomInfo> entries, IRandom random)
    {
        ArgumentNullException.ThrowIfNull(entries);
        ArgumentNullException.ThrowIfNull(random);
        if (entries.Count == 0)
        {
            throw new ArgumentException("A roll needs at least one entry.", nameof(entries));
        }

        float sum = 0f;
        for (int i = 0; i < entries.Count; i++)
        {
            sum += Weight(entries[i]);
        }

        float offset = 0f;
        RandomInfo? lastWeighed = null;
        for (int i = 0; i < entries.Count; i++)
        {
            RandomInfo entry = entries[i];
            entry.originalChance = sum > 0f ? Scale / sum * Weight(entry) : 0f;
            offset += entry.originalChance;
            entry.chanceOffset = offset;
            if (entry.originalChance > 0f)
            {
                lastWeighed = entry;
            }
        }

        float draw = random.Value * Scale;
        for (int i = 0; i < entries.Count; i++)
        {
            RandomInfo entry = entries[i];
            if (entry.originalChance > 0f && entry.chanceOffset >= draw)
            {
                return entry;
            }
        }

        // Rounding can leave the last bound a hair below a full draw; the draw then belongs to the last entry that weighs anything.
        return lastWeighed ?? entries[^1];
    }

    // The wheel's chance changes may drive a weight below 0, which must neither win nor shrink the others' shares.
    private static float Weight(RandomInfo entry) => entry.originalChance > 0f ? entry.originalChance : 0f;
}
