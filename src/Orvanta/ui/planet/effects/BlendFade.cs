using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Fades a blend property of a material copy at one unit per second of game time, one step a frame after a first
/// frame's wait. Each fade starts from the value the property has, so a fade that takes over from the other one
/// never jumps, and a fade-out of a blend that never came in shows nothing.
/// </summary>
public static class BlendFade
{
    /// <summary>Raises the property to 1.</summary>
    public static IEnumerator<Wait> Rise(Material? material, string property, Time time)
    {
        ArgumentNullException.ThrowIfNull(time);
        if (material is null)
        {
            yield break;
        }

        float fade = material.GetFloat(property);
        yield return Wait.Frame;
        while (fade < 1f)
        {
            fade += time.DeltaTime;
            material.SetFloat(property, Math.Clamp(fade, 0f, 1f));
            if (fade < 1f)
            {
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>Lowers the property to 0.</summary>
    public static IEnumerator<Wait> Fall(Material? material, string property, Time time)
    {
        ArgumentNullException.ThrowIfNull(time);
        if (material is null)
        {
            yield break;
        }

        float fade = material.GetFloat(property);
        while (fade > 0f)
        {
            yield return Wait.Frame;
            fade -= time.DeltaTime;
            material.SetFloat(property, Math.Clamp(fade, 0f, 1f));
        }
    }
}
