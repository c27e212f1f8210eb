using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The ice and the lava come and go at one full blend per second of game time, each fade from wherever the blend
/// stands: an end that comes before the scene showed any ice fades nothing, and an enable during the fade-out
/// turns the ice back without first dropping it.
/// </summary>
public sealed partial class PlanetEarth3D
{
    private Routine? isIceAge;
    private Routine? isIceAgeStop;
    private Routine? isVolcanicActivityStart;
    private Routine? isVolcanicActivityStop;
    private float iceBlend;
    private float lavaBlend;

    /// <summary>How far the ice covers the ground, 0 to 1.</summary>
    public float IceBlend => iceBlend;

    /// <summary>How far the lava covers the ground and the ash the sky, 0 to 1.</summary>
    public float LavaBlend => lavaBlend;

    public void ActivateIceAge()
    {
        isIceAgeStop?.Stop();
        isIceAgeStop = null;
        isIceAge ??= Run(IceAgeFade(1f));
    }

    public void StopIceAge()
    {
        isIceAge?.Stop();
        isIceAge = null;
        isIceAgeStop?.Stop();
        isIceAgeStop = Run(IceAgeFade(0f));
    }

    /// <summary>The lava spreads while the ash layer fades in over the normal clouds.</summary>
    public void ActivateVolcanicActivity()
    {
        isVolcanicActivityStop?.Stop();
        isVolcanicActivityStop = null;
        isVolcanicActivityStart ??= Run(VolcanicActivityFade(1f));
    }

    public void StopVolcanicActivity()
    {
        isVolcanicActivityStart?.Stop();
        isVolcanicActivityStart = null;
        isVolcanicActivityStop?.Stop();
        isVolcanicActivityStop = Run(VolcanicActivityFade(0f));
    }

    private static float Toward(float value, float target, float step) =>
        value < target ? MathF.Min(value + step, target) : MathF.Max(value - step, target);

    private IEnumerator<Wait> IceAgeFade(float target)
    {
        while (iceBlend != target)
        {
            yield return Wait.Frame;
            iceBlend = Toward(iceBlend, target, Time.DeltaTime);
            NewMaterialPlanet?.SetFloat(PlanetShaders.BlendIce, iceBlend);
        }
    }

    // Both layers show while they cross; at the end only the one the blend settled on stays.
    private IEnumerator<Wait> VolcanicActivityFade(float target)
    {
        defaultCloud?.SetActive(true);
        tenseCloud?.SetActive(true);
        while (lavaBlend != target)
        {
            yield return Wait.Frame;
            lavaBlend = Toward(lavaBlend, target, Time.DeltaTime);
            NewMaterialPlanet?.SetFloat(PlanetShaders.BlendLava, lavaBlend);
            newMaterialCloudTense?.SetFloat(PlanetShaders.Fader, lavaBlend);
            newMaterialCloud?.SetFloat(PlanetShaders.Fader, 1f - lavaBlend);
        }

        defaultCloud?.SetActive(target < 1f);
        tenseCloud?.SetActive(target > 0f);
    }
}
