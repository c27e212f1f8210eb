namespace Helpers;

/// <summary>A displayed float that glides a fifteenth of the remaining way to its target per update.</summary>
public sealed class SmoothFloatChanger
{
    // Half the last digit the float labels show; closer than this the glide ends on the target.
    private const float SnapDistance = 0.05f;

    /// <summary>The value shown.</summary>
    public float curValue;

    /// <summary>The target, set directly by the owner when the source changes.</summary>
    public float newValue;

    public void Init(float value)
    {
        curValue = value;
        newValue = value;
    }

    /// <summary>Moves one step; false when already on the target.</summary>
    public bool UpdateValue()
    {
        if (curValue == newValue)
        {
            return false;
        }

        float next = curValue + ((newValue - curValue) / 15f);

        // Each step leaves 14/15 of the way, so without a snap the glide would never arrive; a step too small
        // to change a large value would leave it stuck short of the target.
        curValue = next == curValue || MathF.Abs(newValue - next) < SnapDistance ? newValue : next;
        return true;
    }
}
