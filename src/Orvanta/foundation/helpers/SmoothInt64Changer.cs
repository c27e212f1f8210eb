namespace Helpers;

/// <summary>A displayed 64-bit counter that glides a fifth of the remaining way (at least 1) per update.</summary>
public sealed class SmoothInt64Changer
{
    /// <summary>The value shown.</summary>
    public long curValue;

    /// <summary>The target, set directly by listeners when the source changes.</summary>
    public long newValue;

    public void Init(long value)
    {
        curValue = value;
        newValue = value;
    }

    /// <summary>Moves one step, landing on the target once within 2; false when already on it.</summary>
    public bool UpdateValue()
    {
        if (curValue == newValue)
        {
            return false;
        }

        float difference = Difference();
        float sign = difference >= 0f ? 1f : -1f;
        curValue += (long)(sign * MathF.Max(MathF.Abs(difference) / 5f, 1f));
        if (MathF.Abs(Difference()) < 2f)
        {
            curValue = newValue;
        }

        return true;
    }

    // Through double, so counters far apart cannot overflow the subtraction.
    private float Difference() => (float)((double)newValue - curValue);
}
