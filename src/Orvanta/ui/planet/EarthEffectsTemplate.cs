using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// What the first planet's template carries for its own catastrophes: the dark ash layer above the normal clouds and
/// the hurricanes on the turning ground.
/// </summary>
internal static class EarthEffectsTemplate
{
    private const float AshHeight = 1.016f;

    // The ash drifts slowly over the ground, so the sky is seen to churn.
    private const float AshRadiansPerSecond = 0.03f;

    /// <summary>Adds the effects to the planet built on <paramref name="root"/>, whose normal cloud layer is the body's "Clouds".</summary>
    public static void Add(Node root)
    {
        PlanetEarth3D earth = root.Get<PlanetEarth3D>() ?? throw new InvalidOperationException($"'{root.Name}' carries no Earth view.");
        Node body = earth.planet ?? throw new InvalidOperationException($"The Earth view on '{root.Name}' has no body.");
        Node clouds = body.Find("Clouds") ?? throw new InvalidOperationException($"The Earth body on '{root.Name}' has no cloud layer.");
        MeshRenderer cover = clouds.Get<MeshRenderer>()!;
        earth.defaultCloud = clouds;
        earth.cloudMeshRenderer = cover;
        earth.cloudMaterial = cover.SharedMaterial;

        // The layer as the template drew it: slightly see-through.
        earth.defaultColor = new Color(1f, 1f, 1f, 0.9f);

        Node ash = root.Runtime.CreateNode("CloudsTense", body);
        ash.LocalScale = new Vector3(AshHeight);
        EffectSpin drift = ash.Add<EffectSpin>();
        drift.RadiansPerSecond = AshRadiansPerSecond;
        var ashMaterial = new MaterialAsset("CloudsTense", PlanetShaders.Clouds) { MainTexture = PlanetTextures.AshClouds };
        MeshRenderer ashCover = MeshRenderer.AddTo(ash, MeshShape.Sphere, ashMaterial);
        ash.SetActive(false);
        earth.tenseCloud = ash;
        earth.cloudTenseMeshRenderer = ashCover;
        earth.cloudTenseMaterial = ashMaterial;

        earth.hurricanes = HurricaneStorms.Attach(body, SharedEffectsTemplate.SurfaceRadius);
    }
}
