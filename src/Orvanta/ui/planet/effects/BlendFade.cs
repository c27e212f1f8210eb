using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// A blend of a planet body's material copy (its ice or its lava) that comes in and goes away at one unit per second
/// of game time, one step a frame after a first frame's wait. Each fade goes on from where the blend stands, so
/// a fade that takes over from the other never jumps, and a going away of a blend that never came in shows nothing.
/// </summary>
public sealed class BlendFade
{
    private readonly Planet3D planet;
    private readonly string property;
    private readonly Action<float, bool>? follow;
    private Routine? coming;
    private Routine? going;
    private float blend;

    /// <param name="follow">Told the blend when a fade starts and after each step, moving; and once more, settled, when it ends.</param>
    public BlendFade(Planet3D planet, string property, Action<float, bool>? follow = null)
    {
        ArgumentNullException.ThrowIfNull(planet);
        ArgumentException.ThrowIfNullOrEmpty(property);
        this.planet = planet;
        this.property = property;
        this.follow = follow;
    }

    /// <summary>How far the blend covers the ground, 0 to 1.</summary>
    public float Blend => blend;

    /// <summary>The blend is coming in or has come in, until it is taken away.</summary>
    public bool IsIn => coming is not null;

    /// <summary>Brings the blend in, taking over from a going away still running; nothing while it comes or has come in.</summary>
    public void In()
    {
        going?.Stop();
        going = null;
        coming ??= planet.Run(Fade(1f));
    }

    /// <summary>Takes the blend away from however far it had come.</summary>
    public void Out()
    {
        coming?.Stop();
        coming = null;
        going?.Stop();
        going = planet.Run(Fade(0f));
    }

    private IEnumerator<Wait> Fade(float target)
    {
        follow?.Invoke(blend, true);
        while (blend != target)
        {
            yield return Wait.Frame;
            float step = planet.Time.DeltaTime;
            blend = blend < target ? MathF.Min(blend + step, target) : MathF.Max(blend - step, target);
            planet.NewMaterialPlanet?.SetFloat(property, blend);
            follow?.Invoke(blend, true);
        }

        follow?.Invoke(blend, false);
    }
}
