namespace orvanta;

/// <summary>
/// The ice and the lava come and go at one full blend per second of game time, each fade from wherever the blend
/// stands: an end that comes before the scene showed any ice fades nothing, and an enable during the fade-out
/// turns the ice back without first dropping it.
/// </summary>
public sealed partial class PlanetEarth3D
{
    private readonly BlendFade ice;
    private readonly BlendFade lava;

    /// <summary>How far the ice covers the ground, 0 to 1.</summary>
    public float IceBlend => ice.Blend;

    /// <summary>How far the lava covers the ground and the ash the sky, 0 to 1.</summary>
    public float LavaBlend => lava.Blend;

    public void ActivateIceAge() => ice.In();

    public void StopIceAge() => ice.Out();

    /// <summary>The lava spreads while the ash layer fades in over the normal clouds.</summary>
    public void ActivateVolcanicActivity() => lava.In();

    public void StopVolcanicActivity() => lava.Out();

    // Both layers show while they cross; once the lava settles only the one it settled on stays.
    private void CrossClouds(float blend, bool moving)
    {
        newMaterialCloudTense?.SetFloat(PlanetShaders.Fader, blend);
        newMaterialCloud?.SetFloat(PlanetShaders.Fader, 1f - blend);
        defaultCloud?.SetActive(moving || blend < 1f);
        tenseCloud?.SetActive(moving || blend > 0f);
    }
}
