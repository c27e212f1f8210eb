namespace orvanta;

/// <summary>
/// Turns the model's float results into 64-bit counts without ever failing: a day must complete even when a
/// level's factor makes a term infinite.
/// </summary>
public static class SaturatingCount
{
    // 2^63, exactly representable as a double; every double at or above it is beyond long.MaxValue.
    private const double Limit = 9223372036854775808.0;

    /// <summary>Rounds half to even; NaN gives 0 and values beyond the 64-bit range give its nearest end.</summary>
    public static long Round(float value)
    {
        double rounded = Math.Round((double)value);
        if (double.IsNaN(rounded))
        {
            return 0;
        }

        if (rounded >= Limit)
        {
            return long.MaxValue;
        }

        return rounded < -Limit ? long.MinValue : (long)rounded;
    }

    /// <summary>Adds two counts, stopping at the ends of the 64-bit range instead of wrapping.</summary>
    public static long Add(long left, long right)
    {
        long sum = unchecked(left + right);
        if (((left ^ sum) & (right ^ sum)) < 0)
        {
            return left < 0 ? long.MinValue : long.MaxValue;
        }

        return sum;
    }
}
