namespace Orvanta.Engine;

/// <summary>A value over time through keys; before the first key and after the last the end values hold.</summary>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> keys = [];

    public AnimationCurve(CurveInterpolation interpolation = CurveInterpolation.Linear)
    {
        Interpolation = interpolation;
    }

    public CurveInterpolation Interpolation { get; }

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float EndTime => keys.Count == 0 ? 0f : keys[^1].Time;

    public static AnimationCurve Linear(float startTime, float startValue, float endTime, float endValue) =>
        new AnimationCurve().Add(startTime, startValue).Add(endTime, endValue);

    public static AnimationCurve Smooth(float startTime, float startValue, float endTime, float endValue) =>
        new AnimationCurve(CurveInterpolation.Smooth).Add(startTime, startValue).Add(endTime, endValue);

    /// <summary>Adds a key in time order; a second key at the same time makes the curve jump there.</summary>
    public AnimationCurve Add(float time, float value)
    {
        if (!float.IsFinite(time))
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, "A key needs a finite time.");
        }

        int index = keys.Count;
        while (index > 0 && keys[index - 1].Time > time)
        {
            index--;
        }

        keys.Insert(index, new Keyframe(time, value));
        return this;
    }

    public float Evaluate(float time)
    {
        if (keys.Count == 0)
        {
            return 0f;
        }

        if (float.IsNaN(time) || time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        if (time >= keys[^1].Time)
        {
            return keys[^1].Value;
        }

        int index = SegmentAt(time);
        Keyframe start = keys[index];
        Keyframe end = keys[index + 1];
        float width = end.Time - start.Time;
        float s = (time - start.Time) / width;
        if (Interpolation == CurveInterpolation.Linear)
        {
            return start.Value + ((end.Value - start.Value) * s);
        }

        float s2 = s * s;
        float s3 = s2 * s;
        return (((2f * s3) - (3f * s2) + 1f) * start.Value)
            + ((s3 - (2f * s2) + s) * width * Slope(index))
            + (((-2f * s3) + (3f * s2)) * end.Value)
            + ((s3 - s2) * width * Slope(index + 1));
    }

    /// <summary>The last key at or before <paramref name="time"/>, which lies strictly inside the keys' span.</summary>
    private int SegmentAt(float time)
    {
        int low = 0;
        int high = keys.Count - 1;
        while (high - low > 1)
        {
            int middle = (low + high) >> 1;
            if (keys[middle].Time <= time)
            {
                low = middle;
            }
            else
            {
                high = middle;
            }
        }

        return low;
    }

    private float Slope(int index)
    {
        if (index == 0 || index == keys.Count - 1)
        {
            return 0f;
        }

        Keyframe before = keys[index - 1];
        Keyframe key = keys[index];
        Keyframe after = keys[index + 1];

        // A key beside a jump has no meaningful neighbour slope; keep it flat.
        if (before.Time == key.Time || after.Time == key.Time)
        {
            return 0f;
        }

        return (after.Value - before.Value) / (after.Time - before.Time);
    }
}
