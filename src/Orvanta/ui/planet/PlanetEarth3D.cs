using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The first planet's view and its catastrophes: nuclear explosions, plague clouds, hurricanes, smog under tinted
/// clouds, ice, lava under a dark ash sky, and a solar flare over the game screen. The kinds enable their effect on
/// every day of their period and disable it once after; each effect starts on the first enable and ignores the
/// repeats. The second planet's kinds other than the flare are ignored here.
/// </summary>
public sealed partial class PlanetEarth3D : Planet3D
{
    private const float TintSeconds = 2f;

    public MeshRenderer? cloudMeshRenderer;
    public MaterialAsset? cloudMaterial;
    public Color defaultColor = Color.White;
    public Node? defaultCloud;
    public Node? tenseCloud;
    public MeshRenderer? cloudTenseMeshRenderer;
    public MaterialAsset? cloudTenseMaterial;
    public WarExplosions? nuclearBombs;
    public HurricaneStorms? hurricanes;
    public PlagueClouds? plagueClouds;
    public SmogPlumes? technogenicClouds;
    public SolarFlareFlash? solarFlare;

    private Material? newMaterialCloud;
    private Material? newMaterialCloudTense;
    private bool isTechnogenic;

    public PlanetEarth3D()
        : base(NamePlanet.Earth)
    {
    }

    /// <summary>The normal cloud layer's own material copy, or none when its renderer holds no copy of the authored material.</summary>
    public Material? NewMaterialCloud => newMaterialCloud;

    /// <summary>The dark cloud layer's own material copy, or none.</summary>
    public Material? NewMaterialCloudTense => newMaterialCloudTense;

    public override void EnableEvent(EventType eventType, EventLevel level)
    {
        base.EnableEvent(eventType, level);
        switch (eventType)
        {
            case EventType.War:
                ActivateNuclearBombs(level as EventWarLevel);
                break;
            case EventType.Epidemic:
                ActivatePlagueClouds(level as EventEpidemicLevel);
                break;
            case EventType.ClimateCatastrophe:
                ActivateHurricanes(level as EventClimateCatastropheLevel);
                break;
            case EventType.TechnogenicAccident:
                ActivateTechnogenic(level as EventTechnogenicAccidentLevel);
                break;
            case EventType.IceAge:
                ActivateIceAge();
                break;
            case EventType.VolcanicActivity:
                ActivateVolcanicActivity();
                break;
            case EventType.SolarFlare:
                ActivateSolarFlare();
                break;
        }
    }

    public override void DisableEvent(EventType eventType)
    {
        base.DisableEvent(eventType);
        switch (eventType)
        {
            case EventType.War:
                StopNuclearBombs();
                break;
            case EventType.Epidemic:
                StopPlagueClouds();
                break;
            case EventType.ClimateCatastrophe:
                StopHurricanes();
                break;
            case EventType.TechnogenicAccident:
                StopTechnogenic();
                break;
            case EventType.IceAge:
                StopIceAge();
                break;
            case EventType.VolcanicActivity:
                StopVolcanicActivity();
                break;
            case EventType.SolarFlare:
                StopSolarFlare();
                break;
        }
    }

    /// <summary>Besides the body's copy, takes both cloud layers' copies in the clouds' colour: the normal layer shown, the dark one faded out.</summary>
    public override void CreateNewMaterials()
    {
        base.CreateNewMaterials();
        newMaterialCloud = CloudCopy(cloudMeshRenderer, cloudMaterial);
        newMaterialCloudTense = CloudCopy(cloudTenseMeshRenderer, cloudTenseMaterial);
        if (newMaterialCloud is { } clouds)
        {
            clouds.Color = defaultColor;
            clouds.SetFloat(PlanetShaders.Fader, 1f);
        }

        if (newMaterialCloudTense is { } tense)
        {
            tense.Color = defaultColor;
            tense.SetFloat(PlanetShaders.Fader, 0f);
        }
    }

    /// <summary>Tints both cloud layers to <paramref name="color"/> over two seconds, from whatever colour they have now.</summary>
    public void SetColorCloud(Color color)
    {
        Tint(newMaterialCloud, color);
        Tint(newMaterialCloudTense, color);
    }

    /// <summary>One explosion every <c>timerBomb</c> real seconds of the state Game; nothing without the war's level.</summary>
    public void ActivateNuclearBombs(EventWarLevel? level)
    {
        if (level is not null)
        {
            nuclearBombs?.StartBombing(level.timerBomb);
        }
    }

    /// <summary>Ends the explosions; those going off play out.</summary>
    public void StopNuclearBombs() => nuclearBombs?.StopBombing();

    public void ActivatePlagueClouds(EventEpidemicLevel? level)
    {
        if (level is not null)
        {
            plagueClouds?.Show(level.countCloud);
        }
    }

    public void StopPlagueClouds() => plagueClouds?.Hide();

    public void ActivateHurricanes(EventClimateCatastropheLevel? level)
    {
        if (level is not null)
        {
            hurricanes?.Show(level.countCloud);
        }
    }

    /// <summary>The hurricanes flatten out over two seconds.</summary>
    public void StopHurricanes() => hurricanes?.Flatten();

    /// <summary>Smog in the accident's colour, and the clouds tinted to it.</summary>
    public void ActivateTechnogenic(EventTechnogenicAccidentLevel? level)
    {
        if (isTechnogenic || level is null)
        {
            return;
        }

        technogenicClouds?.Show(level.colorCloud);
        SetColorCloud(level.colorCloud);
        isTechnogenic = true;
    }

    /// <summary>The smog stops and the clouds turn back to their own colour.</summary>
    public void StopTechnogenic()
    {
        technogenicClouds?.Hide();
        SetColorCloud(defaultColor);
        isTechnogenic = false;
    }

    /// <summary>A flash over the game screen, once until the flare is stopped; none where the view was given no flare image.</summary>
    public void ActivateSolarFlare() => solarFlare?.Flash(SolarFlareImage);

    public void StopSolarFlare() => solarFlare?.StopFlash();

    private static Material? CloudCopy(MeshRenderer? renderer, MaterialAsset? asset)
    {
        if (renderer is null || asset is null)
        {
            return null;
        }

        Material? found = null;
        foreach (Material copy in renderer.Materials)
        {
            if (BaseName(copy.Name) == asset.Name)
            {
                found = copy;
            }
        }

        return found;
    }

    private void Tint(Material? copy, Color color)
    {
        if (copy is null)
        {
            return;
        }

        // A tint started during another takes over from the colour reached.
        Runtime.Tweens.Kill(copy);
        copy.TweenColor(Runtime, ShaderProperties.Color, color, TintSeconds);
    }
}
