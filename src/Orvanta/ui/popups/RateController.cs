using Orvanta.Engine;

namespace orvanta;

/// <summary>The level's rating table, read by the win screen.</summary>
public sealed class RateController : Behaviour
{
    private RateConfig rateConfig = new();

    public void Init(RateConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        rateConfig = config;
    }

    /// <summary>The rating of the table row whose day is nearest; on equal distances the earlier row; 0 for an empty table.</summary>
    public float GetRate(int day)
    {
        RateInfo[] rows = rateConfig.rewardInfos;
        if (rows.Length == 0)
        {
            return 0f;
        }

        RateInfo best = rows[0];
        for (int i = 1; i < rows.Length; i++)
        {
            if (Distance(rows[i], day) < Distance(best, day))
            {
                best = rows[i];
            }
        }

        return best.percent;
    }

    // In 64 bits, so days far apart cannot overflow.
    private static long Distance(RateInfo row, int day) => Math.Abs((long)row.day - day);
}
