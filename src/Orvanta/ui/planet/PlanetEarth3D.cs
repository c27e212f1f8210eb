using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The first planet's view and its own catastrophes: hurricanes, ice, and lava under a dark ash sky; of those both
/// planets show (<see cref="Planet3D"/>), its smog also tints the clouds. The second planet's own kinds are ignored
/// here.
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
    public HurricaneStorms? hurricanes;

    private Material? newMaterialCloud;
    private Material? newMaterialCloudTense;
    private bool isTechnogenic;

    public PlanetEarth3D()
        : base(NamePlanet.Earth)
    {
        ice = new BlendFade(this, PlanetShaders.BlendIce);
        lava = new BlendFade(this, PlanetShaders.BlendLava, CrossClouds);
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
            case EventType.ClimateCatastrophe:
                ActivateHurricanes(level as EventClimateCatastropheLevel);
                break;
            case EventType.IceAge:
                ActivateIceAge();
                break;
            case EventType.VolcanicActivity:
                ActivateVolcanicActivity();
                break;
        }
    }

    public override void DisableEvent(EventType eventType)
    {
        base.DisableEvent(eventType);
        switch (eventType)
        {
            case EventType.ClimateCatastrophe:
                StopHurricanes();
                break;
            case EventType.IceAge:
                StopIceAge();
                break;
            case EventType.VolcanicActivity:
                StopVolcanicActivity();
                break;
        }
    }

    /// <summary>Besides the body's copy, takes both cloud layers' copies in the clouds' colour: the normal layer shown, the dark one faded out.</summary>
    public override void CreateNewMaterials()
    {
        base.CreateNewMaterials();
        newMaterialCloud = MaterialCopy.Of(cloudMeshRenderer, cloudMaterial);
        newMaterialCloudTense = MaterialCopy.Of(cloudTenseMeshRenderer, cloudTenseMaterial);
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
    public override void ActivateTechnogenic(EventTechnogenicAccidentLevel? level)
    {
        if (isTechnogenic || level is null)
        {
            return;
        }

        base.ActivateTechnogenic(level);
        SetColorCloud(level.colorCloud);
        isTechnogenic = true;
    }

    /// <summary>The smog stops and the clouds turn back to their own colour.</summary>
    public override void StopTechnogenic()
    {
        base.StopTechnogenic();
        SetColorCloud(defaultColor);
        isTechnogenic = false;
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
