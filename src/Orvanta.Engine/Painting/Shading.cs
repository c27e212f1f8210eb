/*
 * Holds stateless helpers for easing between thresholds and mixing colours.
 */
namespace Orvanta.Engine;

/// <summary>The small blends the painters share.</summary>
public static class Shading
{
    public static float SmoothStep(float from, float to, float value)
    {
        // From may exceed to, which reverses the ramp; from 0 to 4, value 1 gives t 0.25 and
        // returns 0.15625.
        float t = Math.Clamp((value - from) / (to - from), 0f, 1f);
        return t * t * (3f - (2f * t));
    }

    public static Color Rgb(byte r, byte g, byte b) => Color.FromBytes(r, g, b);

    public static Color Mix(Color from, Color to, float t) => Color.Lerp(from, to, Math.Clamp(t, 0f, 1f));
}
